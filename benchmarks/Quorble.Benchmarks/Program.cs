using BenchmarkDotNet.Running;
using Quorble.Benchmarks;

switch (args)
{
    case ["window"]:
        WindowComparison.Run();
        break;
    case [WindowProbe.Command, var subject]:
        WindowProbe.Run(subject);
        break;
    default:
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
        break;
}
