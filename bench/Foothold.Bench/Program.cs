using BenchmarkDotNet.Running;

// dotnet run -c Release --project bench/Foothold.Bench -- --filter '*'
BenchmarkSwitcher.FromAssembly(typeof(Foothold.Bench.SaveStoreBench).Assembly).Run(args);
