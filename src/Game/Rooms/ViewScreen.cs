using RoomEscape.Engine.Core;
using RoomEscape.Engine.Physics;
using RoomEscape.Game.Gimmicks;
using RoomEscape.Game.Items;
using RoomEscape.Game.Screens;

namespace RoomEscape.Game.Rooms;

/// <summary>What walls and close-ups share: the services, their own items, gimmicks and
/// close-ups, and the steps of showing themselves.</summary>
public abstract class ViewScreen : Component
{
    public ScreenGraph? screenGraph;
    public ItemManager? itemManager;
    public GimmickManager? gimmickManager;
    public List<Item> items = new();
    public List<Gimmick> gimmicks = new();
    public List<Element> elements = new();

    public void MyInit(ScreenGraph? screenGraph, ItemManager? itemManager, GimmickManager? gimmickManager)
    {
        this.screenGraph = screenGraph;
        this.itemManager = itemManager;
        this.gimmickManager = gimmickManager;
        items.Clear();
        gimmicks.Clear();
        elements.Clear();
        foreach (var child in GameObject.Children)
        {
            var element = child.GetComponent<Element>();
            if (element != null)
            {
                elements.Add(element);
                element.MyInit(screenGraph, itemManager, gimmickManager);
            }
            var item = child.GetComponent<Item>();
            if (item != null) items.Add(item);
            var gimmick = child.GetComponent<Gimmick>();
            if (gimmick != null) gimmicks.Add(gimmick);
        }
    }

    /// <summary>Makes this the current screen, shows only its own overlays and switches tap
    /// areas: first those that <paramref name="switchOff"/> names, then on for this screen's
    /// own close-ups. A screen without a picture row stops inside SetScreen and changes nothing more.</summary>
    protected void Show(IEnumerable<GameObject> switchOff, bool taggedOnly)
    {
        screenGraph?.SetScreen(GameObject);
        itemManager?.ActiveAll(false);
        foreach (var item in items) item.Active(true);
        gimmickManager?.ActiveAll(false);
        foreach (var gimmick in gimmicks) gimmick.Active(true);
        foreach (var go in switchOff)
        {
            if (taggedOnly && go.Tag != "element" && go.Tag != "home") continue;
            foreach (var box in go.GetComponents<BoxCollider>()) box.Enabled = false;
        }
        foreach (var element in elements)
            foreach (var box in element.GameObject.GetComponents<BoxCollider>()) box.Enabled = true;
    }

    protected static IEnumerable<GameObject> Grandchildren(GameObject go) => go.Children.SelectMany(c => c.Children).ToArray();

    /// <summary>The three services, found by their object names.</summary>
    protected void MyInitFromScene() => MyInit(
        Find("ScreenGraph")?.GetComponent<ScreenGraph>(),
        Find("ItemManager")?.GetComponent<ItemManager>(),
        Find("GimmickManager")?.GetComponent<GimmickManager>());
}
