namespace Corvane.Benchmarks;

/// <summary>A feature's figures. Every class in this project that implements it is found and run.</summary>
interface IBenchmark
{
    Task<Figure[]> Measure();
}

sealed record Figure(string Name, double Value);
