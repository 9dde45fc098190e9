/*
 * Chooses by the arguments between comparing the windows, probing one of them and running the
 * BenchmarkDotNet benchmarks.
 */
using BenchmarkDotNet.Running;
using Quorble.Benchmarks;

switch (args)
{
    case ["window"]:
        WindowComparison.Run();
        break;
    case [WindowProbe.Command, var subject, var dataPath]:
        WindowProbe.Run(subject, dataPath);
        break;
    default:
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
        break;
}
