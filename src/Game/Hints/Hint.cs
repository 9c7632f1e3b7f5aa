/*
 * Copies the hint manager's current text into this object's label when the window first starts and
 * each time it is enabled again.
 */
using RoomEscape.Engine.Core;
using RoomEscape.Engine.Rendering;

namespace RoomEscape.Game.Hints;

/// <summary>The hint window's text: the hint chosen when the window opens.</summary>
public sealed class Hint : Component
{
    public HintManager? hintManager;
    public TextLabel? text;
    private bool _started;

    protected override void Start()
    {
        hintManager = Find("HintManager")?.GetComponent<HintManager>();
        text = GetComponent<TextLabel>();
        Show();
        _started = true;
    }

    protected override void OnEnable()
    {
        // The first enabling comes before Start has found the manager and label, so Start shows
        // that text itself.
        if (_started) Show();
    }

    private void Show()
    {
        if (hintManager != null && text != null) text.Text = hintManager.GetNowText();
    }
}
