namespace RoomEscape.Engine.Scenes;

/// <summary>Lets a scene file set a non-public field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SceneFieldAttribute : Attribute { }
