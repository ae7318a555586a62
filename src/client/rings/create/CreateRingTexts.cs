namespace Corvane.View.Ring.Create;

static class CreateRingTexts
{
    public const int Title = 4956;
    public const int Required = 4957;
    public const int Materials = 4958;
    public const int Reset = 4959;
    public const int Forge = 4960;
    public const int Points = 4964;
    public const int Need = 473;
    public const int Held = 390;
    public const int Min = 6475;
    public const int Max = 6476;

    /// <summary>The name of each stage, from the first; counted on from here.</summary>
    public const int FirstStage = 4961;
}
