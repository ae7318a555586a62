namespace Corvane;

/// <summary>The numbers of the game texts that many screens show.</summary>
public static class Texts
{
    public const int Close = GameTextNumber.CLOSE;
    public const int Cancel = GameTextNumber.CANCEL;
    public const int Ok = GameTextNumber.OK;
    public const int Back = 454;
}
