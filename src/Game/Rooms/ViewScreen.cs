using RoomEscape.Engine.Core;
using RoomEscape.Engine.Physics;
using RoomEscape.Game.Screens;

namespace RoomEscape.Game.Rooms;

/// <summary>What walls and close-ups share: the services, their own close-ups, and the
/// steps of showing themselves.</summary>
public abstract class ViewScreen : Component
{
    public ScreenGraph? screenGraph;
    public List<Element> elements = new();

    public virtual void MyInit(ScreenGraph? screenGraph)
    {
        this.screenGraph = screenGraph;
        elements.Clear();
        foreach (var child in GameObject.Children)
        {
            var element = child.GetComponent<Element>();
            if (element != null)
            {
                elements.Add(element);
                element.MyInit(screenGraph);
            }
        }
    }

    /// <summary>Makes this the current screen and switches tap areas: first those that
    /// <paramref name="switchOff"/> names, then on for this screen's own close-ups. A screen
    /// without a picture row stops inside SetScreen and changes nothing more.</summary>
    protected void Show(IEnumerable<GameObject> switchOff, bool taggedOnly)
    {
        screenGraph?.SetScreen(GameObject);
        foreach (var go in switchOff)
        {
            if (taggedOnly && go.Tag != "element" && go.Tag != "home") continue;
            foreach (var box in go.GetComponents<BoxCollider>()) box.Enabled = false;
        }
        foreach (var element in elements)
            foreach (var box in element.GameObject.GetComponents<BoxCollider>()) box.Enabled = true;
    }

    protected static IEnumerable<GameObject> Grandchildren(GameObject go) => go.Children.SelectMany(c => c.Children).ToArray();

    protected static ScreenGraph? FindScreenGraph(Component from) => from.Find("ScreenGraph")?.GetComponent<ScreenGraph>();
}
