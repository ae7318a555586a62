namespace Corvane.Tutorial;

/// <summary>Where the guide stands over a screen, so as to leave in sight what the player is to tap.</summary>
public enum GuidePlace
{
    /// <summary>The figure on the left, the balloon at the right beside its head.</summary>
    Beside,

    /// <summary>The figure on the left, the balloon low on the right.</summary>
    Below,

    /// <summary>A smaller figure in the lower right corner, under the balloon at the top right.</summary>
    Above,

    /// <summary>
    /// A smaller figure low in the middle, under the balloon at the top right, to leave both lower corners in sight.
    /// </summary>
    AboveMiddle,

    /// <summary>
    /// A smaller figure in the lower left corner, beside the balloon low on the right, to leave the top in sight.
    /// </summary>
    Low,
}
