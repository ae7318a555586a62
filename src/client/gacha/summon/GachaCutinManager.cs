using Corvane.TimelineEffect.Gacha;

namespace Corvane.Gacha;

/// <summary>Summons each result of a draw in turn. Taps hurry it along.</summary>
public sealed class GachaCutinManager : GachaCutinWindow
{
    public const string GACHA_EFFECTS_PACK_PATH = GACHA_EFFECTS_DIR + "eff_Gacha_Effect_Pack";

    readonly Dictionary<GachaEffectType, GachaTimelineEffectBase> cachedGachaEffectList = [];
    Func<GachaCutinManager, bool>? _onClickEvent;

    public FontSetter fontSetter { get; set; } = null!;

    /// <summary>The name of an effect's object in the pack.</summary>
    public static string NameOf(GachaEffectType type) => type switch
    {
        GachaEffectType.CharaNormal => "eff_Gacha_Normal",
        GachaEffectType.CharaRare => "eff_Gacha_Rare",
        GachaEffectType.CharaSRare => "eff_Gacha_SRare",
        GachaEffectType.EquipNormal => "eff_ARGacha_Normal",
        GachaEffectType.EquipRare => "eff_ARGacha_Rare",
        GachaEffectType.EquipSRare => "eff_ARGacha_SRare",
        _ => "eff_ItemGacha",
    };

    /// <summary>Half of the best prizes come in the lesser summon, so that they can still surprise.</summary>
    public static GachaEffectType ChooseEffect(ResultData result)
    {
        if (result is ItemResultData)
            return GachaEffectType.Item;

        var grade = result.GetRarity() switch { <= 3 => 0, 4 => 1, _ => Chance.Value < 0.5f ? 2 : 1 };
        return (result is EquipResultData ? GachaEffectType.EquipNormal : GachaEffectType.CharaNormal) + grade;
    }

    public void OnClickWindow()
    {
        if (_onClickEvent?.Invoke(this) == true)
            _onClickEvent = null;
    }

    protected override IEnumerator Perform()
    {
        List<GachaAssetResourceData> staged =
            [.. Results.Select(result => new GachaAssetResourceData(result, ChooseEffect(result), PreloadGachaAssetResource(result)))];
        CreateGachaEffect(staged.Select(each => each.GachaEffectType).Distinct());
        AllowSkipping();
        foreach (var each in staged)
            yield return Stage(cachedGachaEffectList[each.GachaEffectType], each);
        toNextScene();
    }

    GachaAssetResource PreloadGachaAssetResource(ResultData result)
    {
        if (result is not EquipResultData equip)
        {
            var plain = new GachaAssetResource();
            var name = (result as CardResultData)?.FindCard()?.GetCharacterImageNameFriendly(0, 0, 0)
                ?? (result as ItemResultData)?.FindItem()?.GetIconImageName();
            Preload<Picture>(name, picture => plain.MainSprite = picture);
            return plain;
        }

        var resource = new GachaAssetResourceForAR();
        Preload<Picture>(equip.FindEquip()?.GetIllustSpriteFilename(), picture => resource.MainSprite = picture);
        Preload<Picture>(equip.FindEquip()?.GetIllustFrameSpriteFilename(), picture => resource.FrameSprite = picture);
        Preload<Sound>(equip.GetCirclePlayVoiceFilename(), voice => resource.Voice = voice);
        return resource;
    }

    void Preload<T>(string? name, Action<T?> keep) where T : class => StartRoutine(ResourceManager.Load(name, keep));

    void CreateGachaEffect(IEnumerable<GachaEffectType> types)
    {
        var pack = Templates.Create(GACHA_EFFECTS_PACK_PATH, gachaEffectParent)!;
        foreach (var type in types)
        {
            GachaTimelineEffectBase effect = type switch
            {
                <= GachaEffectType.CharaSRare => new GachaEffectChara(),
                <= GachaEffectType.EquipSRare => new GachaEffectEquip(),
                _ => new GachaEffectItem(),
            };
            cachedGachaEffectList[type] = pack.Find(NameOf(type))!.Add(effect);
            effect.SetGachaEffectType(type);
            effect.PreInit(fontSetter);
        }
    }

    IEnumerator Stage(GachaTimelineEffectBase effect, GachaAssetResourceData staged)
    {
        effect.Owner.SetActive(true);
        effect.Init(staged.Result, staged.GachaResource);
        effect.Play();
        yield return Offering(effect.GetSkipEvent1(), effect.WaitSkip1());
        yield return Offering(effect.GetSkipEvent2(), effect.WaitSkip2());

        effect.Pause();
        _onClickEvent = _ => true;
        yield return Wait.Until(() => _onClickEvent is null);

        effect.Resume();
        yield return Offering(effect.GetSkipToFinishEvent(), effect.WaitFinish());
        effect.Owner.SetActive(false);
    }

    // A tap that was used gets a frame to show its jump before the next action is offered.
    IEnumerator Offering(Func<GachaCutinManager, bool> tapAction, Wait phase)
    {
        _onClickEvent = tapAction;
        yield return phase;
        if (_onClickEvent is null)
            yield return null;
    }

    sealed record GachaAssetResourceData(ResultData Result, GachaEffectType GachaEffectType, GachaAssetResource GachaResource);
}
