namespace Corvane.MasterData;

public sealed partial class Master_Item
{
    /// <summary>What a boost item does to a battle.</summary>
    public sealed class BoostData
    {
        /// <summary>A word that is not yet translated.</summary>
        [Column("note")]
        public string note { get; init; } = "";

        /// <summary>For each effect, the bits of the sides that it acts on.</summary>
        [Column("effectTarget")]
        public int[] effectTarget { get; init; } = [];

        [FlagColumn("consume_flag")] bool IsKept { get; init; }

        /// <summary>Effect scripts as JSON texts.</summary>
        public string[] effectList { get; private set; } = [];

        public bool isConsumeItem => !IsKept;

        public string GetTargetText(int index) =>
            LocalizeManager.GetLocalizeGameText(MasterTexts.BoostTarget) + LocalizeManager.GetLocalizeGameText(
                (effectTarget.ElementAtOrDefault(index) & (BOOST_TARGET_TEAM | BOOST_TARGET_ENEMY)) switch
                {
                    BOOST_TARGET_TEAM | BOOST_TARGET_ENEMY => MasterTexts.BothSides,
                    BOOST_TARGET_TEAM => MasterTexts.OwnTeam,
                    BOOST_TARGET_ENEMY => MasterTexts.Enemies,
                    _ => 0,
                });

        [Column("effectList")]
        void ReadEffects(JsonTree json) => effectList = json.ToArray(effect => effect.ToJson());
    }

    /// <summary>A formation item's description. Its effects and positions come with the battle.</summary>
    public sealed class FormationData
    {
        /// <summary>A word that is not yet translated.</summary>
        public string note { get; private init; } = "";

        public string[] effectList { get; } = [];

        public List<Position> positionList { get; } = [];

        public static FormationData? LoadFromJson(JsonTree json) => json.IsNull
            ? null
            : new() { note = json.Children.LastOrDefault(skill => skill.Has("note"))?["note"].AsString ?? "" };

        public sealed record Position(int x, int y);
    }

    /// <summary>The experience that the item gives to equipment, for each group of ten levels.</summary>
    public sealed class EquipExpData
    {
        public List<Record> recordList { get; private init; } = [];

        public static EquipExpData? LoadFromJson(JsonTree json) =>
            json.IsNull ? null : new() { recordList = json.ToList(MasterDataBuilder.Nested<Record>) };

        public sealed class Record
        {
            [Column("item_id")] public int item_id { get; init; }
            [Column("lv_group_id")] public int lv_group_id { get; init; }
            [Column("equip_exp")] public int equip_exp { get; init; }
            [Column("success_rate")] public float success_rate { get; init; }
        }
    }

    /// <summary>The community steps that the item pays for.</summary>
    public sealed class CommunityData
    {
        public List<Record> recordList { get; private init; } = [];

        public static CommunityData? LoadFromJson(JsonTree json) =>
            json.IsNull ? null : new() { recordList = json.ToList(MasterDataBuilder.Nested<Record>) };

        public sealed class Record
        {
            [Column("item_id")] public int ItemId { get; init; }

            /// <summary>1 releases a support effect, 2 upgrades it.</summary>
            [Column("attribute_id")]
            public int AttributeId { get; init; }

            [Column("community_type")] public int CommunityType { get; init; }
            [Column("community_id")] public int CommunityId { get; init; }
            [Column("item_value")] public int NeedItemValue { get; init; }
        }
    }
}
