/*
 * Covers the card information window and its neighbours: the voice list and the record of heard
 * lines, level and stat texts, skins, partner choice, picture and icon geometry, the diagram
 * address and the sound meter. Most cases call one static function and compare its result. The
 * voice cases read the master rows loaded in the constructor, which xUnit runs anew before every
 * case. The meter cases replace the clock with a local variable, so time moves only when the test
 * changes it.
 */
using Corvane.Engine;
using Corvane.Card;
using Corvane.Card.Voice;
using Corvane.Guild;
using Corvane.MasterData;
using Corvane.Model.CommunityDiagram;
using Corvane.Presenter.CommunityDiagram;
using static Corvane.Card.Voice.CardVoiceListManager;

namespace Corvane.Tests;

public sealed class CardInfoTests : StoreRig
{
    /// <summary>
    /// Card ids, not character ids: card 12 belongs to character 2 and card 11 to character 1.
    /// </summary>
    const int Rowan = 12;
    const int Hero = 11;

    /// <summary>
    /// The three cards differ in voice_flag, which decides what they may say. The condition row
    /// gives card 12 three event lines, numbered 0 to 2.
    /// </summary>
    public CardInfoTests()
    {
        Master_Chara.Load("""[{"id":1,"filename":"hero"}, {"id":2,"filename":"rowan"}]""");
        Master_Card.Load("""
            [{"id":11,"character_id":1,"voice_flag":1}, {"id":12,"character_id":2,"voice_flag":0},
             {"id":13,"character_id":2,"voice_flag":-1}]
            """);
        Master_CardVoiceCondition.Load("""{"12":[{"voice_filename":"rowan","voice_type":"event","voice_num":3}]}""");
    }

    [Fact]
    public void TheEverydayLinesComeInTheirOrderThenByName()
    {
        var normal = VoiceTypes.Order(Comparer<VoiceTypeTable>.Create(VoiceTypeTable.Compare))
            .Where(type => type.category == CardVoiceCategory.Category.Normal).Select(type => type.name);

        Assert.Equal(
            "conv1 conv2 greeting self chara1 chara2 chara3 encourage touch lovequest", string.Join(' ', normal));
    }

    /// <summary>
    /// Normal_Ext lines need includeExt, and Lover lines need a lover. A player card is refused
    /// Normal lines but gets those flagged IncludePlayer.
    /// </summary>
    [Theory]
    [InlineData(VoiceTypeTable.Flags.Normal_Ext, false, false, true, true)]
    [InlineData(VoiceTypeTable.Flags.Normal_Ext, false, false, false, false)]
    [InlineData(VoiceTypeTable.Flags.Normal, false, false, false, true)]
    [InlineData(VoiceTypeTable.Flags.Normal, true, false, true, false)]
    [InlineData(VoiceTypeTable.Flags.IncludePlayer, true, false, true, true)]
    [InlineData(VoiceTypeTable.Flags.Lover, false, false, true, false)]
    [InlineData(VoiceTypeTable.Flags.Lover, true, true, true, true)]
    public void ALineIsListedForTheCardsKindAndItsLover(
        VoiceTypeTable.Flags flags, bool isPlayer, bool hasLover, bool includeExt, bool valid) =>
        Assert.Equal(valid, IsValid(flags, isPlayer, hasLover, includeExt));

    [Fact]
    public void OnlyTheFilesThatExistAreListedAndSharedLabelsAreNumbered()
    {
        // One bundle is spelled in capitals to show that matching ignores case and that the entry
        // takes the file's spelling. The "fg" bundle is no voice and must not turn up.
        var bundles = new[] { "voice/voice_rowan_event0", "voice/VOICE_rowan_event1", "voice/voice_rowan_event2",
            "voice/voice_rowan_touch", "fg/fg_rowan01" };
        var missing = new List<string>();

        var candidates = GetCandidateVoices(Rowan, 0, 0, includeExt: true);

        var kept = KeepAvailable(candidates, AvailableVoiceFiles(bundles), missing);

        // The order follows the candidates, not the bundles, where touch comes last.
        Assert.Equal(["voice_rowan_touch", "voice_rowan_event0", "VOICE_rowan_event1", "voice_rowan_event2"],
            kept.Select(entry => entry.name));
        // The three event lines share a label and are numbered 1 to 3; touch has its label to
        // itself and gets 0.
        Assert.Equal([0, 1, 2, 3], kept.Select(entry => entry.additionalTextNumber));
        // An absent lovequest file is not reported as missing, unlike an absent attack file.
        Assert.DoesNotContain(missing, name => name.EndsWith("_lovequest", StringComparison.Ordinal));
        Assert.Contains("voice_rowan_attack", missing);
    }

    [Fact]
    public void TheHerosCardSpeaksOnlyInBattleAndACardWithoutVoiceNotAtAll()
    {
        var lines = GetCandidateVoices(Hero, 0, 2, includeExt: true).Select(entry => entry.name);

        Assert.Equal(
            "voice_hero1_attack voice_hero1_turn voice_hero1_damagedsmall voice_hero1_damagedlarge voice_hero1_skill "
            + "voice_hero1_chargeskill voice_hero1_killed", string.Join(' ', lines));
        // Card 13 has voice_flag -1 and gets no lines, whereas a flag of 0, as on card 12, does
        // not silence a card.
        Assert.Empty(GetCandidateVoices(13, 0, 0, includeExt: true));
    }

    /// <summary>
    /// "One" and "All" win over the remembered number. Without a value the remembered 1 still means
    /// closing all, which is how the mode outlives its switch.
    /// </summary>
    [Theory]
    [InlineData("One", 1, CleanType.PLAY_ONLY)]
    [InlineData("All", 0, CleanType.PLAY_AND_CLOSE_ALL)]
    [InlineData(null, 1, CleanType.PLAY_AND_CLOSE_ALL)]
    [InlineData("Debug", 0, CleanType.PLAY_ONLY)]
    public void TheAllModeOutlivesItsSwitchThroughTheMarkerFile(string? value, int remembered, CleanType type) =>
        Assert.Equal(type, CleanTypeOf(value, remembered));

    [Fact]
    public void HeardLinesAreKeptByCardAndReadBackSkippingWhatDoesNotParse()
    {
        var markers = CardVoiceMarkerSaveManager.Instance;
        markers.Load(7);
        markers.SetMarkAsPlay(7, 260);
        markers.SetMarkAsPlay(7, 4353);
        // Marking 260 a second time must not store it twice.
        markers.SetMarkAsPlay(7, 260);
        markers.Save(7);
        markers.SaveType(1);

        var file = FileModule.read(CardVoiceMarkerSaveManager.FilePath)!;
        Assert.Contains("CID00000007:260/4353", file);
        // "x" is no number and 70000 is above 65535. Both must be dropped without losing the good
        // values around them.
        FileModule.save(CardVoiceMarkerSaveManager.FilePath, file.Replace("260/4353", "260/x/4353/70000"));
        // A fresh object has nothing in memory, so what it returns must come from the file.
        var nextRun = new CardVoiceMarkerSaveManager();
        nextRun.Load(7);
        Assert.Equal([260, 4353], nextRun.GetMarkers(7)!);
        // GetType here is the manager's own method returning the saved number, not the one
        // inherited from object.
        Assert.Equal(1, nextRun.GetType());
    }

    [Fact]
    public void ClosingTheVoiceListPutsAwayTheProtagonistsVoiceChooser()
    {
        var chooser = new SceneObject();
        var list = Place(new CardVoiceListManager { panel = new SceneObject(), playerVoiceChooser = chooser });
        chooser.SetParent(list.Owner);

        list.OnClickClose();

        // Looks at the chooser's own state, as hiding only the list that holds it would not be
        // enough.
        Assert.False(chooser.ActiveSelf);
    }

    /// <summary>
    /// The cap is printed as passed in; plus is not added to it and only affects the colour. With 2
    /// breaks a plus of 5 leaves it plain, with 3 it is coloured, and a plus of 20 gives a
    /// different colour.
    /// </summary>
    [Theory]
    [InlineData(10, 30, 5, 2, "10/30")]
    [InlineData(10, 30, 5, 3, "10/<color=#ffcc00>30</color>")]
    [InlineData(10, 50, 20, 3, "10/<color=#ff3300>50</color>")]
    public void TheLevelCapIsColouredOnceSeedsCanRaiseIt(int lv, int max, int plus, int breaks, string text) =>
        Assert.Equal(text, CardStatusSlots.LevelText(lv, max, plus, breaks));

    /// <summary>
    /// The large number already contains the plus, 800 + 1500 = 2300, and the brackets repeat the
    /// share. At 2000 the bracket changes colour.
    /// </summary>
    [Theory]
    [InlineData(0, "<size=40><color=#ffffff>800</color></size>")]
    [InlineData(1500, "<size=40><color=#ffffff>2300</color></size><size=25><color=#ff8844>(+1500)</color></size>")]
    [InlineData(2000, "<size=40><color=#ffffff>2800</color></size><size=25><color=#ff3300>(+2000)</color></size>")]
    public void HpShowsItsPlusInBracketsOnlyWhenThereIsOne(int plus, string text) =>
        Assert.Equal(text, CardStatusSlots.StatText(800, plus, CSDEF.ITEM_SEED_TYPE_HP));

    /// <summary>
    /// Text that is no number counts as 0, the same as no argument, but -1 passes through
    /// unchanged.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData("", 0)]
    [InlineData("0", 0)]
    [InlineData("-1", -1)]
    [InlineData("rowan", 0)]
    [InlineData("117101/3", 117101)]
    public void TheWindowReadsItsCardFromTheFirstSegment(string? argument, int cardId) =>
        Assert.Equal(cardId, CardInfoManager.GetCardIdByArugment(argument));

    /// <summary>
    /// bodySkinN is the highest skin index, not the number of skins: with 2 the button goes through
    /// 0, 1, 2 and back to 0. With 0 it stays where it is.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 1)]
    [InlineData(2, 2, 0)]
    [InlineData(0, 0, 0)]
    public void TheSkinButtonCyclesThroughTheSkins(int skin, int bodySkinN, int next) =>
        Assert.Equal(next, CardInfoManager.NextSkin(skin, bodySkinN));

    [Theory]
    [InlineData(0, CardSelectManager.CardFilterStatus.Disable)]
    [InlineData(13, CardSelectManager.CardFilterStatus.Disable)]
    [InlineData(14, CardSelectManager.CardFilterStatus.Disable)]
    [InlineData(15, CardSelectManager.CardFilterStatus.Enable)]
    public void OnlyAnotherCharactersRareCardMayBeTheSweetheart(int card, CardSelectManager.CardFilterStatus status)
    {
        // Card 13 fails because it belongs to character 2 itself, despite its rarity of 5, and
        // card 14 fails on its rarity of 2. Rarity 3 is enough for card 15.
        Master_Card.Load("""
            [{"id":13,"character_id":2,"rarity":5}, {"id":14,"character_id":3,"rarity":2},
             {"id":15,"character_id":3,"rarity":3}]
            """);

        Assert.Equal(status, CardInfoManager.PartnerStatus(card, 2));
    }

    [Fact]
    public void TheProtagonistsCardIsNamedForItsLenderOrWithoutOneAsTheCardInfoNamesIt()
    {
        Store.user_Player.playerName = "Ash";
        var card = Master_Card.Get(Hero);

        Assert.Equal("Wren", SupportInfoSetter.CharaNameOf(card, new User_SupportPlayer { playerName = "Wren" }));
        Assert.Equal("Ash", SupportInfoSetter.CharaNameOf(card, null));
    }

    /// <summary>
    /// The values fit the parabola 12 - (counter - 12)² / 12: at 6 that is 12 - 3 = 9, and at 24 it
    /// is back to 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(6, 9)]
    [InlineData(12, 12)]
    [InlineData(24, 0)]
    public void ThePlayingIconRisesTwelveAndFallsBack(int counter, float height) =>
        Assert.Equal(height, CardVoicePlayingIcon.HeightAt(counter));

    /// <summary>
    /// The scale at 1280 equals 640 / height. A height of 0 gives 1, so there is no division by
    /// zero.
    /// </summary>
    [Theory]
    [InlineData(1280, 0.5f)]
    [InlineData(0, 1)]
    public void AnUprightPictureFitsTheScreensHeight(float height, float scale) =>
        Assert.Equal(scale, CardIllustRotate.UprightScale(height));

    [Fact]
    public void TheDiagramsPathNamesTheTagAndTheCard()
    {
        Assert.Equal("CommunityDiagram/communityTagId/12/cardId/3051",
            CommunityDiagramUriHelper.BuildUri(new CommunityDiagramArgs { CommunityTagId = 12, CardId = 3051 }));
        Assert.Equal("CommunityDiagram/communityTagId/12",
            CommunityDiagramUriHelper.BuildUri(new CommunityDiagramArgs { CommunityTagId = 12 }));
    }

    [Fact]
    public void APulseNeedsTheMeterToCrossItsThresholdFromBelow()
    {
        // The clock stands still throughout, so the changes below come from the number of Update
        // calls and not from elapsed time.
        var now = 0f;
        var detector = new GuildVoiceEffect.SpectrumEffect(new SoundSpectrumControl.SoundSpectrumPart(0.75f, 0.75f)
        {
            Clock = () => now,
        });

        detector.Update(1);
        Assert.True(detector is { IsKick: true, IsMove: true, alpha: 0.5f, scale: 0 });
        // A level that stays high keeps the movement going; it ends only after the level drops.
        for (var frame = 0; frame < 60; frame++)
            detector.Update(1);
        Assert.True(detector.IsMove);

        for (var frame = 0; frame < 60; frame++)
            detector.Update(0);
        Assert.False(detector.IsMove);
        Assert.Equal(0, detector.alpha);
    }

    [Fact]
    public void TheHeldPeakFallsOnlyAfterEightTenthsOfASecond()
    {
        var now = 0f;
        var meter = new SoundSpectrumControl.SoundSpectrumPart(1, 0.15f) { Clock = () => now };
        meter.Set(10);
        now = 0.8f;
        meter.Set(0);
        // Exactly 0.8 seconds still counts as held; the peak starts to fall only beyond that.
        Assert.Equal(10, meter.Peak());

        now = 0.81f;
        meter.Set(0);
        // One step down is the 0.15 given to the constructor: 10 - 0.15 = 9.85. The level itself
        // has no hold and has already sunk to 7 after two calls with 0, though not straight to 0.
        Assert.Equal(9.85f, meter.Peak(), 3);
        Assert.Equal(7, meter.Get());
    }
}
