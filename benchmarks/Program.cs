/*
 * Chooses between two ways to measure: a first argument of budget passes the rest to Budget.Run
 * and exits with its result, and anything else goes to BenchmarkDotNet.
 */
using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Diagnosers;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Running;
using BenchmarkDotNet.Toolchains.InProcess.Emit;
using Perfolizer.Horology;
using Tamsel.Benchmarks;

if (args is ["budget", .. var measures])
{
    return Budget.Run(measures);
}

// All in one process, so that the yardstick and the game are measured in the same run.
var job = Job.Default.WithToolchain(InProcessEmitToolchain.Instance)
    .WithIterationTime(TimeInterval.FromMilliseconds(200)).WithUnrollFactor(1).WithIterationCount(15);
var config = DefaultConfig.Instance.AddJob(job).AddDiagnoser(MemoryDiagnoser.Default)
    .AddColumn(StatisticColumn.Min, StatisticColumn.OperationsPerSecond)
    .WithArtifactsPath(Path.Combine(AppContext.BaseDirectory, "results"));
// Without arguments the filter selects every benchmark, so the switcher does not stop to ask
// which.
BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args is [] ? ["--filter", "*"] : args, config);
return 0;
