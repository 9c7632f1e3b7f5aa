using RoomEscape.Game.Sound;

namespace RoomEscape.Game.Puzzles;

/// <summary>What a puzzle manager needs of a cell of any kind.</summary>
public interface IPuzzleCell
{
    string GroupName { get; }
    int Position { get; }
    bool IsClear { get; }
    void MyInit(SoundManager? soundManager);
    void Restore();
    void Rock();
    void SetValue(int value);
    void Enable();
}
