namespace Corvane.MasterData;

/// <summary>The screen that a placement of a stand image is for.</summary>
public enum CharacterImageViewKind
{
    None,
    TeamEdit,
    CardStatus,
    SupportEdit,
    EquipmentSelect,
    EditTopPosFlag,
    CSCutin,
    BattleResult,
    GachaMemoryAnimFlag,
    CardPowerUp,
    EditTopPosition,
    GachaMemoryPosition,
}

static class CharacterImageViewKindExtensions
{
    /// <summary>An exclusive kind takes neither a general placement nor the card's default one.</summary>
    public static bool IsExclusive(this CharacterImageViewKind kind) =>
        kind is CharacterImageViewKind.EditTopPosition or CharacterImageViewKind.GachaMemoryPosition;
}
