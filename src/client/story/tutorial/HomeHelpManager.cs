using Corvane.Tutorial;

namespace Corvane;

/// <summary>A help balloon for the tutorial's steps. Unlike the popup, it speaks Japanese in every language.</summary>
public sealed class HomeHelpManager : Component
{
    const string RowanJoined = "ロワンのカードを\n編成しました！\n次は先ほど手に入れた\nアイテムでカードのLvを\n強化してみましょう\n";
    const string PickTheItem = "先ほどのクエストクリアで\n入手したアイテムを\n選択しましょう！\n";

    public Image bgImage { get; set; } = null!;

    public SceneObject homeHelpObjects { get; set; } = null!;

    public Label homeHelpText { get; set; } = null!;

    public void Open(string currentMode)
    {
        Owner.SetActive(false);
        Owner.SetActive(true);
        var store = DataManager.Instance;
        if (store.enableDevelopTest || TextFor(store.tutorialProgress, currentMode) is not { } text)
            return;

        helpObjectsOn();
        homeHelpText.Text = text;
    }

    public void OnClickHomeHelpEnd() => StartRoutine(EndHelp());

    public void helpObjectsOn() => SetShown(true);

    public void Close() => SetShown(false);

    static string? TextFor(int progress, string mode) => (progress, mode) switch
    {
        (2, "stageSelect") =>
            "ロワンのプロフィール\nカードを手に入れました。\n画面右下の\n「編成」ボタンから\n入手したカードを\n自チームの２番目へ\n編成してみましょう！\n",
        (2, "team1") => "左から２番目の\n空白のカードをタップして\nロワンを\n自チームの２番目へ\n編成してみましょう！\n",
        (2, "team2") or (3, "teamManagerTop") =>
            RowanJoined + "画面左上「戻る」ボタンから\n一つ前の画面に戻り\n「Lv強化」を選択します\n",
        (3, "stageSelect") => RowanJoined + "画面右下の「編成」ボタンから\n「Lv強化」を選択します\n",
        (3, "cardSelect") => "先ほど入手した\nロワンのカードを\n選択してみましょう\n",
        (3, "cardPowerUp1") => PickTheItem + "「CLICK SELECT ITEM」を\nどれかひとつ押しましょう",
        (3, "cardPowerUpItemSelect") => PickTheItem,
        (3, "cardPowerUp2") => "画面右下の\n「強化実行」ボタンを\nタップして\nカードの強化を\n実行してみましょう！\n",
        (4, "stageSelect") => "マップ上「灯火の街」のボタンから\n次のクエストへ\n進みましょう！",
        (4, "cardPowerUp") => "準備が出来ました！\n画面左上の戻るボタンから\nマップ画面へ戻り、\n"
            + "マップ上「灯火の街」のボタンから\n次クエスト「ルクスターの心得」\nへと進みましょう！",
        (5, "stageSelect") => "「召喚石」を手に入れました。\n画面右下の\n「召喚ガチャ」ボタンから\n召喚ガチャを\n１回引きましょう！",
        (6, "stageSelect") => "画面右下の\n「編成」ボタンから\nガチャで入手したカードを\n自チームの３人目へ\n編成してみましょう！",
        (7, "stageSelect") => "全てのチュートリアルを\n完了しました！\n灯火の街エリアに\n新たに登場した\nメインクエストを\n進めましょう！\n",
        _ => null,
    };

    void SetShown(bool shown)
    {
        bgImage.Owner.SetActive(shown);
        homeHelpObjects.SetActive(shown);
    }

    IEnumerator EndHelp()
    {
        using var overlay = FrontCanvasManager.Instance.Bracket();
        if (DataManager.Instance.tutorialProgress == TutorialHomeSceneManager.LastStep)
        {
            yield return DataManager.Instance.PostSetTutorialProgress(CSDEF.TUTORIAL_FINISHED);
            if (CorvaneAPIFactory.GetAccountLogin() is { } login)
                yield return login.start();
            else
                App.Quit();
        }

        Close();
    }
}
