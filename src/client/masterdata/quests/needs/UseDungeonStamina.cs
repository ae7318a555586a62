/*
 * Charges dungeon stamina for a quest. Master_Quest tests it in GetFailedCheckResource and takes
 * it in UseResources; a shortage does not affect IsPlayable, as this need does not implement
 * ICheckPlayable.
 */
using Rows = Corvane.Presenter.QuestSelect.QuestPropertyClass;

namespace Corvane.MasterData.Quest;

public sealed class UseDungeonStamina(JsonTree json)
    : NeedResource, ICheckResource, IUseResource, IConvertToPresenter<Rows.QuestProperty>
{
    public int useValue { get; } = json["useValue"].AsInt;

    public int GetUseValue() => useValue;

    public bool IsHaveResource() => User_Player.Instance.dungeonStamina.GetNowValue() >= useValue;

    public void UseResource()
    {
        // The stock is checked again at payment. A shortage takes nothing and tells the player in
        // a popup, while a refusal by UseValue after a passed check goes only to the log.
        if (!IsHaveResource())
        {
            PopupWindowManager.CreateWindow(PopupWindowManager.WindowType.Slim)
                .AddMessage(MasterTexts.NotEnoughDungeonStamina)
                .Show();
        }
        else if (!User_Player.Instance.dungeonStamina.UseValue(useValue))
        {
            Log.Error("DP use error.");
        }
    }

    public override string? ToString() =>
        useValue < 1 ? null : Texts.Format(MasterTexts.UsesDungeonStamina, useValue);

    public Rows.QuestProperty? ConvertToPresenter() => Rows.UseDungeonStamina.Forge(this);
}
