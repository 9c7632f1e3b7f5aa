using RoomEscape.Engine.Core;

namespace RoomEscape.Game.Save;

/// <summary>One-time actions of scene objects, by object name; only exactly 1 counts as done.</summary>
public sealed class ObjectSave : Component
{
    public bool GetSave(string objectName) => Runtime.Store.GetInt(objectName) == 1;

    public void Save(string objectName, bool isActive)
    {
        Runtime.Store.SetInt(objectName, isActive ? 1 : 0);
        Runtime.Store.Flush();
    }
}
