using System.Security.Cryptography;
using System.Text;
using Corvane.Data.Battle;

namespace Corvane;

/// <summary>What a running battle knows apart from its units and its board.</summary>
public class BattleInfo
{
    /// <summary>The resume save stores these numbers: add new phases at the end.</summary>
    public enum ProcessPhase
    {
        Init,
        WaveSetup,
        MySetup,
        MyMove,
        MyAttack,
        EnemySetup,
        EnemyMove,
        EnemyAttack,
        TurnEnd,
        TurnEndAfterWaveWin,
        Lose,
        GameOver,
        Continue,
        WaveWin,
        NextWave,
        Win,
        BossAppearEffect,
        StartsWithEnemyTurnEffect,
        SkillOnAppearance,
        Exit,
        Load,
        LoadFailed,
    }

    /// <summary>Set before the first phase; only a state rebuilt to give up from the title has none.</summary>
    public BattleData questInfo = null!;

    public int nowWave = 1;
    public int gameSpeed = 2;

    /// <summary>1 in repeatable quests, the only ones in which the three skip settings hold.</summary>
    public int ApplySettingsQuestFlg;

    public int EffectDetailsSkipFlg;
    public int CsEffectSkipFlg;
    public int DropeItemConfirmationSkipFlg;

    /// <summary>Turns elapsed in the current wave.</summary>
    public int elapsedTurn;

    public List<Drop> dropedList = [];
    public BattleTotalize totalize = new();

    public bool SkipsEffectDetails => ApplySettingsQuestFlg == 1 && EffectDetailsSkipFlg == 1;

    public bool SkipsCsEffect => ApplySettingsQuestFlg == 1 && CsEffectSkipFlg == 1;

    public bool SkipsDropConfirmation => ApplySettingsQuestFlg == 1 && DropeItemConfirmationSkipFlg == 1;

    public bool IsFastestSpeed => gameSpeed >= 4;

    /// <summary>The totals of the whole battle.</summary>
    public class BattleTotalize
    {
        public string token = "";
        public int summaryElapsedTurn;
        public long summaryPlayerDamage;
        public long summaryEnemyDamage;
        public int summaryPlayerCS;
        public int summaryEnemyCS;
        public long playerMaxDamage;
        public long enemyMaxDamage;
        public SortedDictionary<int, float> cardsMaxDamage = [];

        /// <summary>Local time, written in the invariant culture, as is <see cref="endTimeStr"/>.</summary>
        public string startTimeStr = "";

        public string endTimeStr = "";
        public int loveExecute;
        public int likeExecute;
        public int hateExecute;
        public int rivalExecute;

        public void AddDamage(int damage, bool byEnemy)
        {
            if (byEnemy)
            {
                summaryEnemyDamage += damage;
                enemyMaxDamage = Math.Max(enemyMaxDamage, damage);
            }
            else
            {
                summaryPlayerDamage += damage;
                playerMaxDamage = Math.Max(playerMaxDamage, damage);
            }
        }

        /// <summary>The totals as the server wants them: keys in text order, followed by their salted digest.</summary>
        public string CalcTotalize() => CalcTotalize(ClientSettings.Current.TokenSalt);

        internal string CalcTotalize(string salt)
        {
            var query = string.Create(
                System.Globalization.CultureInfo.InvariantCulture,
                $"ecs={summaryEnemyCS}&edmg={summaryEnemyDamage}&emdmg={enemyMaxDamage}" +
                $"&pcs={summaryPlayerCS}&pdmg={summaryPlayerDamage}&pmdmg={playerMaxDamage}" +
                $"&token={token}&turn={summaryElapsedTurn}");
            var digest = SHA256.HashData(Encoding.UTF8.GetBytes($"{query}&{salt}"));
            return $"{query}&{Convert.ToHexStringLower(digest)}";
        }
    }
}
