/*
 * Checks how pictures, texts, fonts and whole components follow the language held by
 * LocalizeManager. Downloaded pictures react to SetLanguage itself, built-in pictures and texts
 * when their object is next enabled, and fonts when ReWrite is called. The remaining tests cover
 * word lookup, formatted texts and settings copied from a language's own original.
 */
using Corvane.CvnUtil;
using Corvane.Engine;
using Corvane.Engine.Assets;
using Corvane.Engine.UI;

namespace Corvane.Tests.Assets;

public class LanguageTests : GameRig
{
    [Fact]
    public void ADownloadedPictureFollowsTheLanguageAtOnce()
    {
        Content.AddPicture("banner_fair", width: 1);
        Content.AddPicture("banner_fair_en", width: 2);
        LocalizeManager.Instance.SetLanguage(LanguageName.English);
        var image = Place(new Image());
        image.Owner.Add(new LocalizedImageAutoLoad { fileName = "banner_fair" });
        StepUntil(() => image.Enabled);
        Assert.Equal(2, image.Picture?.Image.Width);

        LocalizeManager.Instance.SetLanguage(LanguageName.Japanese);
        // The wait works only because the change turns the image off at once; otherwise it would
        // end immediately with the English picture still in place.
        StepUntil(() => image.Enabled);

        Assert.Equal(1, image.Picture?.Image.Width);
    }

    [Fact]
    public void TextsAndBuiltInPicturesFollowAtTheirNextEnable()
    {
        LoadGameTexts((2, "Close"));
        // The archive has to be open before BuiltIn.Picture can find the names in it.
        OpenBuiltIn("Localize/Sprite/en/title_en", "Localize/Sprite/ja/title");
        var label = Place(new Label());
        label.Owner.Add(new TextSetter(2));
        var image = label.Owner.Add(new Image { Picture = BuiltIn.Picture("Localize/Sprite/ja/title") });
        label.Owner.Add<LocalizeSprite>();
        Step();

        LocalizeManager.Instance.SetLanguage(LanguageName.Japanese);
        Step();
        // The language has changed and a step has passed, yet both still show English: nothing is
        // redone while the object stays enabled.
        Assert.Equal(("Close", "Localize/Sprite/en/title_en"), (label.Text, image.Picture?.Name));

        label.Owner.SetActive(false);
        label.Owner.SetActive(true);
        Assert.Equal(("ja:Close", "Localize/Sprite/ja/title"), (label.Text, image.Picture?.Name));
    }

    [Fact]
    public void ARewriteBringsTheLanguagesFontAndTheFirstOutline()
    {
        LocalizeManager.Instance.SetLanguage(LanguageName.Japanese);
        var label = Place(new Label());
        // With both outlines asked for, white is the one that is applied.
        var font = label.Owner.Add(new FontSetterAdvanced { outlineWhite = true, outlineRedBold = true });

        LocalizeManager.Instance.SetLanguage(LanguageName.ChineseTraditional);
        font.ReWrite();

        Assert.Equal((FontLanguage.TraditionalChinese, Color.White), (label.Language, label.OutlineColor));
    }

    /// <summary>
    /// In English the blanks are trimmed, and a word outside the list comes back as its trimmed
    /// self. The list has no Chinese column, so 灯 stays. In Japanese the word is returned
    /// untouched, blanks included.
    /// </summary>
    [Theory]
    [InlineData(LanguageName.English, " 灯 ", "Lamp")]
    [InlineData(LanguageName.English, " 茨 ", "茨")]
    [InlineData(LanguageName.ChineseSimplified, "灯", "灯")]
    [InlineData(LanguageName.Japanese, " 灯 ", " 灯 ")]
    public void AWordWithoutATranslationStaysJapanese(string language, string word, string expected)
    {
        Content.AddText(LocalizeManager.LOCALIZE_WORD_LIST_PATH, "ja\ten\n灯\tLamp");
        LocalizeManager.Instance.SetLanguage(language);
        // Gives the word list time to load after the change of language.
        Step(10);

        Assert.Equal(expected, LocalizeManager.GetLocalizeWord(word));
    }

    /// <summary>
    /// "A{}B" has one slot: the first text fills it and the second goes to the end. An id that is
    /// no number, such as x, also drops the texts after it, which leaves "AB".
    /// </summary>
    [Theory]
    [InlineData("1 2", "AoneBtwo")]
    [InlineData("x 2", "AB")]
    public void AFormatTakesItsTextsInOrder(string ids, string expected)
    {
        LoadGameTexts((1, "one"), (2, "two"));
        var label = Place(new Label());

        label.Owner.Add(new TextSetterByFormat { formatText = "A{}B", textId = [.. ids.Split(' ')] });

        Assert.Equal(expected, label.Text);
    }

    [Fact]
    public void AComponentTakesTheSettingsOfItsLanguagesOriginal()
    {
        LocalizeManager.Instance.SetLanguage(LanguageName.English);
        var label = Place(new Label { Text = "Measured before" });
        // Measures the old text first, so that a result kept from it would be out of date once the
        // text is replaced.
        label.MeasureWidth();
        var original = new SceneObject().Add(new Label { Text = "English", FontSize = 16 });

        Place(new LocalizeComponentSetter { componentType = nameof(Label), target = label, originalEN = original });
        Step();

        Assert.Equal(("English", 16), (label.PlainText, label.FontSize));
        // The settings are copied; the label stays on its own object.
        Assert.NotSame(original.Owner, label.Owner);
    }

    /// <summary>
    /// Writes the named pictures into one archive and opens it. They share the same image data, so
    /// tests must tell them apart by name.
    /// </summary>
    static void OpenBuiltIn(params string[] pictures)
    {
        var file = new FileModule.FilePath("builtin.zip");
        var png = FakeContentServer.Png(1);
        FileModule.save(file, Bundle.Write(pictures.Select(path => new BundleAsset(path, AssetKind.Picture, png))));
        BuiltIn.Open(file.FullPath);
    }
}
