/*
 * Prints the memory figures for "--measure"; any other arguments go to BenchmarkDotNet.
 */
using BenchmarkDotNet.Running;

if (args.Length > 0 && args[0] == "--measure")
{
    RoomEscape.Bench.Measure.Run();
    return;
}
BenchmarkSwitcher.FromAssembly(typeof(RoomEscape.Bench.ScreenChangeBench).Assembly).Run(args);
