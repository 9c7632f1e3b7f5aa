using BenchmarkDotNet.Running;

BenchmarkSwitcher.FromAssembly(typeof(RoomEscape.Bench.ScreenChangeBench).Assembly).Run(args);
