// The host's services and the game's singletons are static, so a test process runs one game at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
