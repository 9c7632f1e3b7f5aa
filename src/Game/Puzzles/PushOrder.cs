/*
 * Checks the latest presses of a row of push buttons against one fixed sequence. Click slides a
 * window as long as answers, and ClearChack compares it place by place, marking the child picture
 * cells clear on a full match.
 */
using RoomEscape.Engine.Core;

namespace RoomEscape.Game.Puzzles;

/// <summary>The last presses on its push-button children must equal one answer sequence.</summary>
public sealed class PushOrder : Component
{
    public List<int> answers = new();
    public List<int> clickMemorys = new();
    public List<PuzzleSprite> puzzles = new();
    public bool isClear;

    protected override void Start()
    {
        clickMemorys = Enumerable.Repeat(-1, answers.Count).ToList();
        puzzles = GameObject.Children.Select(c => c.GetComponent<PuzzleSprite>()).OfType<PuzzleSprite>().ToList();
    }

    public void Click(int clickNum)
    {
        // Adding before removing keeps RemoveAt valid even when answers is empty.
        clickMemorys.Add(clickNum);
        clickMemorys.RemoveAt(0);
        ClearChack();
    }

    public void ClearChack()
    {
        for (int i = 0; i < answers.Count; i++)
        {
            if (answers[i] != clickMemorys[i])
            {
                // Only the rule's own flag falls back here; cells cleared by an earlier match keep
                // theirs.
                isClear = false;
                return;
            }
        }
        isClear = true;
        foreach (var cell in puzzles) cell.Clear();
    }

    public bool GetIsClear() => isClear;
}
