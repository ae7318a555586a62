/*
 * Numbers of the friend window's texts, to be looked up through Texts.Get; a wrong number still
 * compiles and only shows up as a wrong text on the screen.
 */
namespace Corvane.Friend;

static class FriendWindowTexts
{
    public const int ApproveLabel = 71;
    public const int Loading = 130;
    public const int Unreachable = 145;
    public const int ListFull = 155;
    public const int RequestSent = 156;
    public const int NotFound = 231;
    public const int Found = 232;
    public const int Later = 451;
    public const int AskRemove = 639;
    public const int Removed = 640;
    public const int Approved = 641;
    public const int NotApproved = 642;
    /// <summary>
    /// This pair runs the other way round from the approve pair: there success is 641 and failure
    /// 642, here failure is 643 and success 644.
    /// </summary>
    public const int NotDeclined = 643;
    public const int Declined = 644;
    public const int OwnId = 690;
    public const int FriendAlready = 691;
    public const int RemoveLabel = 1163;
    public const int Copied = 1706;
    /// <summary>
    /// Used as the front part of a label; the window puts the panel's number, 1 or 2, right after
    /// it.
    /// </summary>
    public const int InfoView = 1813;
    public const int AskRequest = 1856;
    public const int NotRemoved = 1857;
    public const int DeclineLabel = 1858;
    public const int LaterLabel = 1859;
    public const int AskDecide = 1861;

    public const int FriendsTab = 6502;
    public const int RequestsTab = 6503;
    public const int SearchTab = 6504;
    public const int YourId = 6505;
    public const int Copy = 6506;
    public const int IdPlaceholder = 6507;
    public const int NoFriends = 6508;
    public const int NoRequests = 6509;
    public const int Search = 6510;
    public const int FriendCount = 6511;
    public const int SearchHint = 6512;
}
