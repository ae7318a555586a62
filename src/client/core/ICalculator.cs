namespace Corvane.Utility;

/// <summary>A small object that works out its result as it is made.</summary>
public interface ICalculator<out T>
{
    T Result { get; }
}

/// <summary>A result that something may have turned into its opposite.</summary>
public interface IReversible<out T>
{
    bool IsReversed { get; }

    T? CauseOfReversal { get; }
}
