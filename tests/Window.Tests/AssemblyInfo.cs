// Raylib drives one window per process: window tests never run side by side.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
