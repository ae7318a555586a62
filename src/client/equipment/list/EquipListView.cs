
/*
 * Holds references to the list window's parts and no logic; EquipListManager does the reading and
 * writing. The members are required, so an object initializer that omits one does not compile.
 */
namespace Corvane.Equip;

/// <summary>What the equipment list's layout hands its window.</summary>
public sealed class EquipListView
{
    public required EquipIconList IconList { get; init; }

    public required EquipContents Contents { get; init; }

    public required EquipFilterPopup FilterPopup { get; init; }

    public required Label Title { get; init; }

    public required Label CountText { get; init; }

    /// <summary>
    /// Hidden when the window is created, and shown by RefreshArCost for a team only.
    /// </summary>
    public required SceneObject ArCost { get; init; }

    public required Label ArCostText { get; init; }

    public required Image OrderImage { get; init; }

    public required ToggleBlinkButton FilterButton { get; init; }

    public required Button DetailButton { get; init; }

    public required Button PowerUpButton { get; init; }

    public required Button RemoveButton { get; init; }

    public required Button EquipButton { get; init; }

    /// <summary>
    /// Active only with a target card; OnClick also reads this state to decide whether a second tap
    /// may equip or remove.
    /// </summary>
    public required SceneObject RightArea { get; init; }

    public required SceneObject Confirm { get; init; }

    public required Label ConfirmText { get; init; }

    public required SceneObject Failure { get; init; }

    public required Label FailureText { get; init; }

    public required Image Background { get; init; }

    public required CardStandImage Stand { get; init; }

    public required NoticeNoItems NoItems { get; init; }
}
