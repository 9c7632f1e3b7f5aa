/*
 * Collects the picture cells among its children at Start, then ClearChack compares the pictures
 * now showing with the collected answers by name, ignoring position, and clears the cells on a
 * full match.
 */
using RoomEscape.Engine.Core;
using RoomEscape.Engine.Pictures;

namespace RoomEscape.Game.Puzzles;

/// <summary>Its children's answer pictures must all show, in any arrangement over the children.</summary>
public sealed class RandomOrder : Component
{
    public List<PuzzleSprite> puzzleSprites = new();
    public List<Picture?> answers = new();

    protected override void Start()
    {
        puzzleSprites.Clear();
        answers.Clear();
        foreach (var child in GameObject.Children)
        {
            var cell = child.GetComponent<PuzzleSprite>();
            if (cell == null) continue;
            puzzleSprites.Add(cell);
            answers.Add(cell.GetAnswer());
        }
    }

    public bool ClearChack()
    {
        var remaining = answers.Where(a => a != null).Select(PuzzleSprite.NameOf).ToList();
        int matched = 0;
        foreach (var cell in puzzleSprites.ToArray())
        {
            var now = cell.GetNowSprite();
            if (now == null) continue;
            // Each match uses up one answer, so duplicates must appear as often as they are
            // wanted. With answers A, A, B and cells showing A, B, B, the second B finds nothing
            // left, matched stays at 2 and the check fails.
            int last = remaining.LastIndexOf(PuzzleSprite.NameOf(now));
            if (last < 0) continue;
            matched++;
            remaining.RemoveAt(last);
        }
        Runtime.Log.Info(matched.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (matched < answers.Count) return false;
        foreach (var cell in puzzleSprites) cell.Clear();
        return true;
    }
}
