/*
 * Keeps the solved and locked state of the room's gimmicks and drives their overlays. MyInit must
 * run first: it gathers the tagged objects, gives each an overlay and then replays the saved
 * progress. Objects and overlays are found by object name, while the flags are held per GIMMICK
 * value, so several objects can share one state. Solving goes through GimmickAcquisition, which
 * sets the flag, saves it, plays the sound and fades the overlays on the current screen.
 */
using RoomEscape.Engine.Core;
using RoomEscape.Engine.Scenes;
using RoomEscape.Game.Save;
using RoomEscape.Game.Screens;
using RoomEscape.Game.Sound;

namespace RoomEscape.Game.Gimmicks;

/// <summary>The room's gimmicks: overlays, solved and locked flags, solving with sound and fade.</summary>
public sealed class GimmickManager : Component
{
    public Template? gimmickScreenPrefab;
    public List<Gimmick> gimmicks = new();
    public Dictionary<string, Gimmick> gimmickDic = new(StringComparer.Ordinal);
    public Dictionary<string, GimmickScreen> gimmickScreenDic = new(StringComparer.Ordinal);
    public Dictionary<GIMMICK, bool> acquisitionDic = new();
    public Dictionary<string, GIMMICK> GIMMICKDic = new(StringComparer.Ordinal);
    /// <summary>
    /// True means locked, the opposite of the argument given to Enable.
    /// </summary>
    public Dictionary<GIMMICK, bool> enableDic = new();
    public GimmickSave? gimmickSave;
    public ScreenGraph? screenGraph;
    public SoundManager? soundManager;

    public void MyInit()
    {
        // The renaming comes before the objects are gathered, because the name becomes both the
        // dictionary key and the overlay's picture name.
        if (!Language.Languages.IsJapanese(Runtime))
        {
            // These two have English pictures of their own.
            var monitor = Find("MirtelMoniter");
            if (monitor != null) monitor.Name = "MirtelMoniterEnglish";
            var monitor2 = Find("MirtelMoniter2");
            if (monitor2 != null) monitor2.Name = "MirtelMoniter2English";
        }
        foreach (var go in Runtime.FindAllWithTag("Gimmick").ToArray())
        {
            var gimmick = go.GetComponent<Gimmick>();
            if (gimmick == null) { Runtime.Log.Error($"{go.Path} is tagged \"Gimmick\" but has no Gimmick"); continue; }
            // The first object with a name wins; a second would share its key and so its overlay.
            if (!gimmickDic.TryAdd(go.Name, gimmick))
            {
                Runtime.Log.Error($"gimmick object name \"{go.Name}\" is used twice ({go.Path}); the second is left out");
                continue;
            }
            gimmicks.Add(gimmick);
        }
        soundManager = Find("SoundManager")?.GetComponent<SoundManager>();
        foreach (var gimmick in gimmicks)
        {
            gimmick.MyInit(this, soundManager);
            var overlay = Overlay.Make<GimmickScreen>(this, gimmickScreenPrefab, -1, gimmick.Name, "gimmick");
            if (overlay != null)
            {
                overlay.MyInit(gimmick.Name);
                gimmickScreenDic[gimmick.Name] = overlay;
            }
            // TryAdd, since objects sharing a GIMMICK value share one lock; a lock already set is
            // kept.
            enableDic.TryAdd(gimmick.e_gimmick, false);
            GIMMICKDic[gimmick.Name] = gimmick.e_gimmick;
        }
        // Every flag is cleared before the saved ones are applied; the other way round would wipe
        // the loaded progress.
        foreach (var value in SaveKeys.AllGimmicks) acquisitionDic[value] = false;
        screenGraph = Find("ScreenGraph")?.GetComponent<ScreenGraph>();
        gimmickSave = Find("Save")?.GetComponent<GimmickSave>();
        if (gimmickSave == null) return;
        foreach (var (value, solved) in gimmickSave.GetAcquisitionDic().ToArray())
            if (solved) SaveGimmickAcquisition(value);
    }

    /// <summary>
    /// Restores a solved gimmick quietly, with no saving, sound or fade, and closes the colliders
    /// of its objects on all screens.
    /// </summary>
    public void SaveGimmickAcquisition(GIMMICK gimmick)
    {
        acquisitionDic[gimmick] = true;
        foreach (var g in gimmicks.Where(g => g.e_gimmick == gimmick).ToArray()) g.ColliderEnable(false);
    }

    /// <summary>
    /// With colliderIgnore true the colliders are left to the caller, as ItemUse does by closing
    /// its own.
    /// </summary>
    public void GimmickAcquisition(GIMMICK gimmick, bool colliderIgnore)
    {
        acquisitionDic[gimmick] = true;
        gimmickSave?.Save(gimmick);
        soundManager?.PlaySE(SE.SE10);
        var now = screenGraph?.GetNowObject();
        // The flag is already set and saved here, so without a current screen only the fade is
        // lost.
        if (now == null) return;
        foreach (var child in now.Children.ToArray())
        {
            if (child.Tag != "Gimmick") continue;
            var g = child.GetComponent<Gimmick>();
            if (g == null) continue;
            g.AcquisitionActive(true);
            if (!colliderIgnore) g.ColliderEnable(false);
        }
    }

    /// <summary>Shown or hidden by the solved and locked flags and the object's look setting.</summary>
    public void Active(string nameTag, bool isActive, bool on_off)
    {
        if (!gimmickScreenDic.TryGetValue(nameTag, out var overlay) || !GIMMICKDic.TryGetValue(nameTag, out var value)) return;
        bool locked = enableDic.GetValueOrDefault(value);
        bool solved = acquisitionDic.GetValueOrDefault(value);
        // The setting flips only when active, unlocked and solved. With on_off true the overlay
        // shows while unsolved and hides once solved; locking the gimmick brings it back.
        bool shown = isActive && !locked && solved ? !on_off : on_off;
        overlay.SetEnable(shown);
    }

    public void ActiveAll(bool isActive)
    {
        // Ignores locks and on_off. The name lookup cannot miss, because MyInit fills both
        // dictionaries for the same objects.
        foreach (var (name, overlay) in gimmickScreenDic)
            overlay.SetEnable(isActive && acquisitionDic.GetValueOrDefault(GIMMICKDic[name]));
    }

    public void AcquisitionActive(string nameTag, bool isActive, bool on_off)
    {
        if (gimmickScreenDic.TryGetValue(nameTag, out var overlay)) overlay.SetEaseEnable(on_off);
    }

    public void Enable(GIMMICK gimmick, bool isEnable) => enableDic[gimmick] = !isEnable;

    public bool GetEnable(GIMMICK gimmick) => enableDic[gimmick];

    public bool GetAcquisition(GIMMICK gimmick) => acquisitionDic.GetValueOrDefault(gimmick);

    public Gimmick? GetGimmick(string gimmickName) => gimmickDic.GetValueOrDefault(gimmickName);

    public ItemUse? GetItemUse(string gimmickName) => gimmickDic.GetValueOrDefault(gimmickName)?.GetItemUse();
}
