namespace Corvane.Options;

static class PlayerInfoLayout
{
    /// <summary>Built by the start scene with the player's data, so that it outlives every scene.</summary>
    public static SceneObject Build()
    {
        var view = new ShowPlayerInfoManager();
        return Kit.Modal(view,
                Kit.DialogPanel(OptionTexts.PlayerInfo,
                    view.userInfoText = Kit.Body().Named("PlayerInfoLines").Plain(),
                    Kit.Buttons(Kit.Primary("ClosePlayerInfo", Texts.Close, view.OnClickClose).OnBackKey())))
            .Named("PlayerInfo").Hidden();
    }
}
