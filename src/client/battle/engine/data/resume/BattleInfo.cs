/*
 * Carries the running battle's counters into the resume save and back. Of flattens the turn count
 * and the totalize object into one record when SaveData.Factory takes its snapshot. Restore writes
 * the same values into a battle, either the live one or the stand-alone one that
 * SaveData.ConvertBattleInfo builds.
 */
namespace Corvane.Battle.Resume;

/// <summary>The totals of a saved battle.</summary>
public record BattleInfo(
    int elapsedTurn,
    int totalElapsedTurn,
    long totalDmg,
    long maxDmg,
    int totalCs,
    long totalEDmg,
    long maxEDmg,
    int totalECs,
    int loveExecute,
    int likeExecute,
    int hateExecute,
    int rivalExecute,
    string startTimeStr)
{
    public static BattleInfo Of(Corvane.BattleInfo info)
    {
        var totals = info.totalize;
        // Arguments go by position and neighbours share types, so swapping two of them would still
        // compile and save wrong totals.
        return new BattleInfo(
            info.elapsedTurn, totals.summaryElapsedTurn,
            totals.summaryPlayerDamage, totals.playerMaxDamage, totals.summaryPlayerCS,
            totals.summaryEnemyDamage, totals.enemyMaxDamage, totals.summaryEnemyCS,
            totals.loveExecute, totals.likeExecute, totals.hateExecute, totals.rivalExecute,
            totals.startTimeStr);
    }

    public void Restore(Corvane.BattleInfo info)
    {
        var totals = info.totalize;
        // On a resume, SaveData.ResumeBeforeInit sets this again from the wave record.
        info.elapsedTurn = elapsedTurn;
        totals.summaryElapsedTurn = totalElapsedTurn;
        totals.summaryPlayerDamage = totalDmg;
        totals.playerMaxDamage = maxDmg;
        totals.summaryPlayerCS = totalCs;
        totals.summaryEnemyDamage = totalEDmg;
        totals.enemyMaxDamage = maxEDmg;
        totals.summaryEnemyCS = totalECs;
        totals.loveExecute = loveExecute;
        totals.likeExecute = likeExecute;
        totals.hateExecute = hateExecute;
        totals.rivalExecute = rivalExecute;
        totals.startTimeStr = startTimeStr;
    }
}
