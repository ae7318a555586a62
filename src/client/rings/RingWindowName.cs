namespace Corvane.Data;

public static partial class WindowName
{
    /// <summary>The rings' own top: its menu opens creating, presenting and returning.</summary>
    public const string RingTop = "RingTop";

    /// <summary>Forging a ring from materials, stage by stage.</summary>
    public const string CreateRing = "CreateRing";

    /// <summary>Choosing the giver, the receiver, the design and the background of a ring.</summary>
    public const string PresentRing = "PresentRing";

    /// <summary>Giving a ring back; the argument-free screen picks the bond itself.</summary>
    public const string ReturnRing = "ReturnRing";

    /// <summary>The handover of a ring; its argument is the bond id.</summary>
    public const string RingPresenting = "RingPresenting";
}
