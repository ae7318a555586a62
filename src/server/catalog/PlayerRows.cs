/*
 * Keeps the limits that go with a rank, and login bonuses.
 */
namespace Corvane.Server;

sealed record RankRow(int Id, int RankExpMax, int ApMax, int CostMax, int FriendMax);

sealed record LoginBonusRow(int Id, int IsTotal, int DayN, int ItemId, int ItemValue);
