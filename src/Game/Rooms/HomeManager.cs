/*
 * Collects the child walls, hands them the shared services and shows the first one. NextHome and
 * PrevHome then move a running count that may grow past the ring or go negative, and RingIndex
 * turns it into a list position. MyInit must run first, because with no walls collected both moves
 * do nothing.
 */
using RoomEscape.Engine.Core;
using RoomEscape.Game.Gimmicks;
using RoomEscape.Game.Items;
using RoomEscape.Game.Screens;

namespace RoomEscape.Game.Rooms;

/// <summary>The ring of walls under "HomeManager2D".</summary>
public sealed class HomeManager : Component
{
    public ScreenGraph? screenGraph;
    public ItemManager? itemManager;
    public GimmickManager? gimmickManager;
    public List<Home> homes = new();
    public int homeCount;

    public void MyInit()
    {
        screenGraph = Find("ScreenGraph")?.GetComponent<ScreenGraph>();
        itemManager = Find("ItemManager")?.GetComponent<ItemManager>();
        gimmickManager = Find("GimmickManager")?.GetComponent<GimmickManager>();
        homes.Clear();
        foreach (var child in GameObject.Children)
        {
            var home = child.GetComponent<Home>();
            if (home == null) continue;
            homes.Add(home);
            home.MyInit(screenGraph, itemManager, gimmickManager);
        }
        homeCount = 0;
        if (homes.Count > 0) homes[0].Change();
    }

    public void NextHome()
    {
        if (homes.Count == 0) return;
        homeCount++;
        homes[RingIndex(homeCount, homes.Count)].Change();
        // Change leaves the old wall's own hotspots on, so they are switched off here.
        homes[RingIndex(homeCount - 1, homes.Count)].ColliderReset();
    }

    public void PrevHome()
    {
        if (homes.Count == 0) return;
        homeCount--;
        homes[RingIndex(homeCount, homes.Count)].Change();
        homes[RingIndex(homeCount + 1, homes.Count)].ColliderReset();
    }

    /// <summary>
    /// Adding n lifts a negative remainder into range: with four walls, -1 gives (-1 + 4) % 4 = 3,
    /// the last wall.
    /// </summary>
    public static int RingIndex(int count, int n) => Math.Abs(((count % n) + n) % n);
}
