namespace Corvane.Presenter;

/// <summary>On a category toggle of a wallpaper slot: says why it cannot be chosen, while it cannot.</summary>
public abstract class CategoryHelpPopupPresenter(int textId, float height) : HoverNotePresenter
{
    protected override string? Note =>
        Get<Toggle>() is { Interactable: false } ? LocalizeManager.GetText(textId) : null;

    protected override void Place(SceneObject pop) => pop.At(0, height);
}

public sealed class EquipHelpPopupPresenter() : CategoryHelpPopupPresenter(HomeFrameTexts.NoEquipmentChosen, 110);

public sealed class MyGuildHelpPopupPresenter() : CategoryHelpPopupPresenter(HomeFrameTexts.GuildRoomLocked, 100);
