using RoomEscape.Engine.Core;
using RoomEscape.Engine.Storage;

namespace RoomEscape.Game.Save;

/// <summary>A record component on "Save": it keeps the object alive across scenes.</summary>
public abstract class SaveRecord : Component
{
    protected KeyValueStore Store => Runtime.Store;

    protected override void Start() => Runtime.DontDestroyOnLoad(GameObject);

    protected void Write(string key, int value)
    {
        Store.SetInt(key, value);
        Store.Flush();
    }
}
