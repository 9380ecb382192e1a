using BenchmarkDotNet.Running;

// dotnet run -c Release --project benchmarks/Bingo75.Benchmarks -- --filter '*'
BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
