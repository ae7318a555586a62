/*
 * Names the text numbers that the community windows pass to Texts.Get and Texts.Format, so that
 * callers need no bare figures. The groups follow use, not number: 3947 and 3949 stand in the
 * second group, while 3948 and 3950 stand in the first. A new number therefore has to come from
 * the text data and cannot be worked out from its neighbours.
 */
namespace Corvane.Community.Portal;

static class CommunityTexts
{
    public const int Save = 816;
    public const int Title = 3387;
    public const int ForUpgrade = 3450;
    public const int EffectsOn = 3451;
    public const int ForCharacter = 3456;
    public const int HelpForUpgrade = 3472;
    public const int HelpForCharacter = 3473;
    public const int HelpForTeam = 3474;
    public const int AskSave = 3478;
    public const int AskRelease = 3479;
    public const int Held = 3480;
    public const int After = 3481;
    /// <summary>
    /// Read with Texts.Get as a lead-in; the upgrade popup appends the coloured item count itself.
    /// </summary>
    public const int ToNextLevel = 3485;
    public const int ForSwitching = 3486;
    public const int Members = 3948;
    public const int ForTeam = 3950;

    // The change of a character's tag from the card info.
    public const int AskSet = 3457;
    public const int SetCosts = 3458;
    public const int ChangeLater = 3461;
    public const int SetDone = 3462;
    public const int SetTo = 3463;
    public const int AskChange = 3464;
    public const int Changed = 3465;
    public const int AskClear = 3466;
    public const int ClearCosts = 3467;
    public const int Cleared = 3468;
    public const int TooFewItems = 3471;
    public const int NothingToClear = 3489;
    public const int AlreadyMember = 3490;
    public const int TagIsFull = 3947;
    public const int PriceLine = 3949;
    public const int ClearNote = 3974;
    public const int PriceNote = 3975;

    // The window's own labels.
    public const int Set = 6900;
    public const int ClearTag = 6901;
    public const int Switch = 6902;
    public const int Done = 6903;
    public const int Release = 6904;
    public const int Upgrade = 6905;
    public const int Diagram = 6906;
    public const int Released = 6907;
    public const int Raised = 6908;
    public const int RaiseEffect = 6909;
    public const int Help = 6910;
    public const int ReleaseShort = 6925;
    public const int ReleaseCost = 6926;
    /// <summary>
    /// Takes two values in this order: the amount to use, then the amount held. After an upgrade
    /// the popup passes 0 first.
    /// </summary>
    public const int UseOfHeld = 6927;
    public const int Off = 6928;
}
