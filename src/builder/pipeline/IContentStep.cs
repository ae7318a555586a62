namespace Corvane.Builder;

/// <summary>Reads one kind of source and says what to make of it. Every implementation is found and run.</summary>
interface IContentStep
{
    const int Last = int.MaxValue;

    /// <summary>Steps with a lower order plan first.</summary>
    int Order => 0;

    /// <summary>Must be quick: slow work belongs in a <see cref="Recipe"/>, which runs only when it has to.</summary>
    void Plan(ContentPlan plan);
}
