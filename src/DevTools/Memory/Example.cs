using RoomEscape.Engine.Core;

namespace RoomEscape.DevTools.Memory;

/// <summary>Measures memory every frame and writes the report to the log when M goes down.
/// Its object is kept across scene loads.</summary>
public sealed class Example : Component
{
    private readonly VarnoxMemoryChecker m_varnoxMemoryChecker = new();

    public VarnoxMemoryChecker Checker => m_varnoxMemoryChecker;

    protected override void Start() => Runtime.DontDestroyOnLoad(GameObject);

    protected override void Update()
    {
        m_varnoxMemoryChecker.Update();
        // The report is only put together when it is written.
        if (Runtime.Input.GetKeyDown("M")) Runtime.Log.Info(Report(m_varnoxMemoryChecker));
    }

    public static string Report(VarnoxMemoryChecker checker) =>
        "<b>Varnox</b>\n" +
        "\n" +
        "    Used: " + checker.UsedText + "\n" +
        "    Unused: " + checker.UnusedText + "\n" +
        "    Total: " + checker.TotalText + "\n";
}
