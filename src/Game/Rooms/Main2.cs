using RoomEscape.Engine.Core;
using RoomEscape.Game.Save;
using RoomEscape.Game.Sound;

namespace RoomEscape.Game.Rooms;

/// <summary>The controller of the rooms left by the key door: brings the room up, applies its
/// progress rules once each and leaves for the ending once the door has been opened.</summary>
public sealed class Main2 : RoomController
{
    /// <summary>Rules open their close-ups only from this frame step on, so rules re-fired for
    /// groups solved in earlier play don't move the player.</summary>
    public const int OpenFromStep = 6;

    public GameObject? element3_2_3_2, element5_2, element4_2_1_1, element3_2_2_1, element3_2_1_1;
    public bool kigo, ches, chesKigo, sakura, tumayozi, key;
    public int fastFlame;

    protected override void Start()
    {
        BringUp(BGM.GAME, initNumberCells: false);
        gimmickManager?.GimmickAcquisition(GIMMICK.FREEZER_DOOR, false);

        element3_2_3_2 = HoldOff("Element3_2_3_2");
        element5_2 = HoldOff("Element5_2");
        element4_2_1_1 = HoldOff("Element4_2_1_1");
        element3_2_2_1 = HoldOff("Element3_2_2_1");
        element3_2_1_1 = HoldOff("Element3_2_1_1");

        itemManager?.Enable(ITEM.KEY_ITEM, false);
        fastFlame = 0;
        kigo = ches = chesKigo = sakura = tumayozi = key = false;
        itemManager?.SaveDataSync();
    }

    private GameObject? HoldOff(string name)
    {
        var go = Find(name);
        go?.SetActive(false);
        return go;
    }

    protected override void Update()
    {
        if (MuteStep()) Runtime.Log.Info("false");
        ApplyRules();
        fastFlame++;
    }

    private void ApplyRules()
    {
        if (!kigo && PictureGroup("Kigo"))
        {
            element3_2_3_2?.SetActive(true);
            OpenLate("Element3_2_3_2");
            SolveGimmick(GIMMICK.KIGO);
            kigo = true;
        }
        if (screenGraph?.GetNowObject()?.Name != "Element5_2")
            element5_2?.SetActive(itemSlot?.GetNowForcus() == ITEM.IPHONE3_ITEM);
        if (!chesKigo && PictureGroup("ChasKigo"))
        {
            SolveGimmick(GIMMICK.CHAS_BOX);
            element4_2_1_1?.SetActive(true);
            OpenLate("Element4_2_1_1");
            chesKigo = true;
        }
        if (!ches && PictureGroup("Ches"))
        {
            SolveGimmick(GIMMICK.SAKURA);
            OpenLate("Element4_1");
            ches = true;
        }
        if (!sakura && PictureGroup("Sakura"))
        {
            puzzleSpriteManager?.Enable("Sakura", -1);
            SolveGimmick(GIMMICK.LEMON_BOX);
            element3_2_2_1?.SetActive(true);
            OpenLate("Element3_2_2_1");
            sakura = true;
        }
        if (!tumayozi && PictureGroup("Tumayozi"))
        {
            element3_2_1_1?.SetActive(true);
            OpenLate("Element3_2_1_1");
            SolveGimmick(GIMMICK.LEMON);
            tumayozi = true;
        }
        if (!key && ColourGroup("Key"))
        {
            puzzleColorManager?.Enable("Key", -1);
            SolveGimmick(GIMMICK.KNIFE_BOX);
            AllowItem(ITEM.KEY_ITEM);
            itemManager?.Active(RoomKeyObject, true);
            key = true;
        }
    }

    /// <summary>The item object of this room's own key, shown when the "Key" colours are solved.</summary>
    public const string RoomKeyObject = "uploads_files_179010_Worn_Key3";

    private void OpenLate(string closeUp)
    {
        if (fastFlame > OpenFromStep - 1) OpenCloseUp(closeUp);
    }

    /// <summary>True once this room's own key has been released (the "Key" colours solved in
    /// this room, now or in earlier play). The door reads it, so a key carried in from another
    /// room doesn't open it.</summary>
    public bool RoomKeyReleased => key;

    /// <summary>Out to the ending, only once the key door has been opened.</summary>
    public void SceneChange()
    {
        var door = Find("KeyCollider")?.GetComponent<KeyCollider>();
        if (door == null || !door.GetIsClear()) return;
        LeaveFor("Ending");
    }
}
