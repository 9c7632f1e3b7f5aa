/*
 * Watches the current screen's name each frame once GIMMICK.TEXT is solved. Arriving at
 * LightsScreen copies the templates and keeps their lights in a list; arriving at any other screen
 * kills the listed lights and empties the list.
 */
using RoomEscape.Engine.Core;
using RoomEscape.Engine.Scenes;
using RoomEscape.Game.Gimmicks;
using RoomEscape.Game.Save;
using RoomEscape.Game.Screens;

namespace RoomEscape.Game.Effects;

/// <summary>Once the lantern is lit, every visit to its close-up gets a fresh set of flashing
/// lights, made from the templates; leaving the close-up takes them away.</summary>
public sealed class MirtelLightEmitter : Component
{
    public const string LightsScreen = "Element1_2";

    public List<Template?> ligftPrefabs = new();
    public ScreenGraph? screenGraph;
    public string prevName = "";
    public List<MirtelLight> lights = new();
    public GimmickManager? gimmickManager;

    protected override void Start()
    {
        screenGraph = Find("ScreenGraph")?.GetComponent<ScreenGraph>();
        prevName = "";
        gimmickManager = Find("GimmickManager")?.GetComponent<GimmickManager>();
    }

    protected override void Update()
    {
        // prevName is not updated while the gimmick is unsolved, so solving it with the close-up
        // already open still counts as an arrival and makes the lights on the next update.
        if (gimmickManager == null || !gimmickManager.GetAcquisition(GIMMICK.TEXT)) return;
        string now = screenGraph?.GetNowObject()?.Name ?? "";
        if (now != prevName)
        {
            if (now == LightsScreen) MakeLights();
            else RemoveLights();
        }
        prevName = now;
    }

    private void MakeLights()
    {
        foreach (var template in ligftPrefabs)
        {
            if (template == null) continue;
            var copy = Runtime.Instantiate(template);
            var light = copy?.GetComponent<MirtelLight>();
            if (light == null)
            {
                // A copy without a light never enters the list, so RemoveLights could not clear it
                // away later.
                if (copy != null) Runtime.Destroy(copy);
                Runtime.Log.Error($"{Name}: light template \"{template.Name}\" carries no MirtelLight; left out");
                continue;
            }
            lights.Add(light);
        }
    }

    private void RemoveLights()
    {
        // Runs backwards so that removing an entry does not shift those still to visit.
        for (int i = lights.Count - 1; i >= 0; i--)
        {
            lights[i].Kill();
            lights.RemoveAt(i);
        }
    }
}
