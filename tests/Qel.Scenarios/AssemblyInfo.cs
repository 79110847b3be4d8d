// Every scenario plays in processes of its own, so any two may run side by side, rows of one theory too: a class of
// many scenarios then takes no longer than its longest. Each row is a test of its own by xunit.runner.json.
[assembly: Xunit.v3.Parallelization(Mode = Xunit.Sdk.ParallelMode.All)]
