using Corvane.MasterData;

namespace Corvane.Presenter.QuestSelect;

static class LanguageNotice
{
    /// <summary>Goes on at once, or after warning that the quest's story is not in the player's language.</summary>
    public static void ShowNotLocalized(Master_Quest quest, Action act)
    {
        if (quest.isLocalized() || quest.storyFlag == 0)
            act();
        else
            PopupWindowManager.CreateWindow().AddMessage(QuestTexts.NotLocalized).AddButton("OK", _ => act()).Show();
    }
}
