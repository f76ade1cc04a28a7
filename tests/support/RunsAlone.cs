namespace CaseWorkshop.Tests;

/// <summary>The tests that measure the whole process: they run one at a time, once the others are done.</summary>
[CollectionDefinition(nameof(RunsAlone), DisableParallelization = true)]
public sealed class RunsAlone;
