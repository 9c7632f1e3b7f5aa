/*
 * Checks a row of push buttons against three answer blocks that may be entered in any block order.
 * Start builds the six accepted sequences and a press window of the same length. Each press cell
 * then calls Click, which slides the window and has ClearChack compare it with them. A match marks
 * the sibling cells clear, which the picture cells' manager reads in its per-frame judgement.
 */
using System.Globalization;
using RoomEscape.Engine.Core;

namespace RoomEscape.Game.Puzzles;

/// <summary>The last presses must equal three answer blocks one after the other, in any
/// order of the blocks. Once satisfied it stays satisfied.</summary>
public sealed class MoniterPushOrder : Component
{
    private static readonly int[][] BlockOrders =
    {
        new[] { 0, 1, 2 }, new[] { 0, 2, 1 }, new[] { 1, 0, 2 }, new[] { 1, 2, 0 }, new[] { 2, 0, 1 }, new[] { 2, 1, 0 },
    };

    public List<int> answers = new();
    public List<int> answers1 = new();
    public List<int> answers2 = new();
    public List<List<int>> answersList = new();
    /// <summary>
    /// With blocks {1,2}, {3} and {4} this holds 1234, 1243, 3124, 3412, 4123 and 4312: the order
    /// inside a block is fixed.
    /// </summary>
    public List<List<int>> answersPattern = new();
    public List<int> clickMemorys = new();
    public List<PuzzleSprite> puzzles = new();
    public bool isClear;

    protected override void Start()
    {
        int n = answers.Count + answers1.Count + answers2.Count;
        // The -1 filler keeps the window at full length from the start, so it can be compared
        // before n presses were made.
        clickMemorys = Enumerable.Repeat(-1, n).ToList();
        puzzles = GameObject.Children.Select(c => c.GetComponent<PuzzleSprite>()).OfType<PuzzleSprite>().ToList();
        answersList = new List<List<int>> { new(answers), new(answers1), new(answers2) };
        answersPattern = BlockOrders.Select(order => order.SelectMany(b => answersList[b]).ToList()).ToList();
        ClearChack();
    }

    public void Click(int clickNum)
    {
        clickMemorys.Add(clickNum);
        clickMemorys.RemoveAt(0);
        ClearChack();
    }

    /// <summary>
    /// A wrong press after a match leaves isClear true, and the cells are marked clear again on
    /// that call too.
    /// </summary>
    public void ClearChack()
    {
        foreach (var pattern in answersPattern)
            if (pattern.SequenceEqual(clickMemorys)) isClear = true;
        if (!isClear) return;
        foreach (var cell in puzzles) cell.Clear();
    }

    public bool GetIsClear() => isClear;

    protected override void Update()
    {
        // Developer listing of the press window against every accepted sequence.
        if (!Runtime.Input.GetKeyDown("L")) return;
        const string rule = "-------------------------------------";
        foreach (var pattern in answersPattern)
        {
            foreach (var n in clickMemorys) Runtime.Log.Info("clickMemorys : " + n.ToString(CultureInfo.InvariantCulture));
            Runtime.Log.Info(rule);
            foreach (var n in pattern) Runtime.Log.Info("answersPattern : " + n.ToString(CultureInfo.InvariantCulture));
            Runtime.Log.Info(rule);
        }
    }
}
