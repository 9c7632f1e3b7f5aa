/*
 * Components for tests to place in their scenes so that engine behaviour leaves something to
 * check. Journal turns each lifecycle callback, and a Poke from outside, into a text line in one
 * list shared by its instances. Trigger only holds an event, while Waiter starts a coroutine that
 * records the frame count before and after each wait.
 */
using System.Collections;
using System.Numerics;
using RoomEscape.Engine.Core;
using RoomEscape.Engine.Scenes;

namespace RoomEscape.Engine.Tests;

/// <summary>Writes every lifecycle call into a shared journal.</summary>
public sealed class Journal : Component
{
    /// <summary>
    /// The list belongs to the async flow, so tests running in parallel keep separate journals. It
    /// is null until a test assigns one or Note creates it.
    /// </summary>
    public static readonly AsyncLocal<List<string>> Lines = new();

    public string label = "";
    public int count;
    public float speed;
    public bool flag;
    public Vector2 point;
    public GameObject? target;
    public Journal? other;
    public List<GameObject> targets = new();
    public Template? prefab;

    private void Note(string what) => (Lines.Value ??= new()).Add($"{label}.{what}");

    protected override void Awake() => Note("Awake");
    protected override void OnEnable() => Note("OnEnable");
    protected override void OnDisable() => Note("OnDisable");
    protected override void Start() => Note("Start");
    protected override void Update() => Note("Update");
    protected override void OnDestroy() => Note("OnDestroy");

    public void Poke() => Note("Poke");
}

/// <summary>Carries an event set in the scene.</summary>
public sealed class Trigger : Component
{
    public SceneEvent fired = new();
}

/// <summary>Runs a routine with timed and frame-counted waits.</summary>
public sealed class Waiter : Component
{
    public readonly List<string> Marks = new();

    protected override void Start() => StartCoroutine(Run());

    private IEnumerator Run()
    {
        Marks.Add($"begin@{Runtime.FrameCount}");
        // Each mark is added only when the wait before it has ended, so the differences between
        // the recorded counts give the wait lengths in frames.
        yield return new WaitFrames(3);
        Marks.Add($"frames@{Runtime.FrameCount}");
        yield return new WaitSeconds(1.0);
        Marks.Add($"seconds@{Runtime.FrameCount}");
    }
}
