using System.Runtime.CompilerServices;

namespace Corvane;

public static class Required
{
    /// <summary>The argument itself, for a field initialiser that must not take null.</summary>
    public static T Argument<T>(T? value, [CallerArgumentExpression(nameof(value))] string name = "") where T : class =>
        value ?? throw new ArgumentNullException(name);
}
