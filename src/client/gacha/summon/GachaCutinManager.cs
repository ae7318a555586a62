/*
 * Plays one summon after another, in the order of the draw. PreInit picks an effect for each
 * result, starts loading its assets and builds one effect object for each type in use; Perform
 * then runs Stage for every entry and goes on to the next window. Taps reach the running stage
 * through _onClickEvent: the stage stores what a tap does at that moment, and OnClickWindow clears
 * it once it has been used. Pictures and voices may still be loading while a stage runs.
 */
using Corvane.TimelineEffect.Gacha;

namespace Corvane.Gacha;

/// <summary>Summons each result of a draw in turn. Taps hurry it along.</summary>
public sealed class GachaCutinManager : GachaCutinWindow
{
    public const string GACHA_EFFECTS_PACK_PATH = GACHA_EFFECTS_DIR + "eff_Gacha_Effect_Pack";
    public const string GACHA_EFFECT_CHARA_NORMAL = "eff_Gacha_Normal";
    public const string GACHA_EFFECT_CHARA_RARE = "eff_Gacha_Rare";
    public const string GACHA_EFFECT_CHARA_SRARE = "eff_Gacha_SRare";
    public const string GACHA_EFFECT_EQUIP_NORMAL = "eff_ARGacha_Normal";
    public const string GACHA_EFFECT_EQUIP_RARE = "eff_ARGacha_Rare";
    public const string GACHA_EFFECT_EQUIP_SRARE = "eff_ARGacha_SRare";
    public const string GACHA_EFFECT_ITEM = "eff_ItemGacha";

    readonly List<GachaTimelineEffectBase> cachedGachaEffectList = [];
    /// <summary>
    /// Keeps the order of insertion, and holds the chosen effect so that the random choice is made
    /// once for each entry. Equal keys would share one entry and be staged once.
    /// </summary>
    readonly OrderedDictionary<ResultData, GachaAssetResourceData> resultGachaEffectDict = [];
    /// <summary>
    /// What a tap does now; null when no action is on offer or the last one was used, which is what
    /// Stage and Offering check.
    /// </summary>
    Func<GachaCutinManager, bool>? _onClickEvent;

    public FontSetter fontSetter { get; set; } = null!;

    /// <summary>The name of an effect's object in the pack.</summary>
    public static string NameOf(GachaEffectType type) => type switch
    {
        GachaEffectType.CharaNormal => GACHA_EFFECT_CHARA_NORMAL,
        GachaEffectType.CharaRare => GACHA_EFFECT_CHARA_RARE,
        GachaEffectType.CharaSRare => GACHA_EFFECT_CHARA_SRARE,
        GachaEffectType.EquipNormal => GACHA_EFFECT_EQUIP_NORMAL,
        GachaEffectType.EquipRare => GACHA_EFFECT_EQUIP_RARE,
        GachaEffectType.EquipSRare => GACHA_EFFECT_EQUIP_SRARE,
        _ => GACHA_EFFECT_ITEM,
    };

    /// <summary>Half of the best prizes come in the lesser summon, so that they can still surprise.</summary>
    public static GachaEffectType ChooseEffect(ResultData result)
    {
        if (result is ItemResultData)
            return GachaEffectType.Item;

        // The grade is added to the first effect of the kind, so it depends on the order in
        // GachaEffectType. Equipment of rarity 5 with a chance of 0.3 gives EquipNormal + 2 =
        // EquipSRare; with 0.7 it gives EquipRare.
        var grade = result.GetRarity() switch { <= 3 => 0, 4 => 1, _ => Chance.Value < 0.5f ? 2 : 1 };
        return (result is EquipResultData ? GachaEffectType.EquipNormal : GachaEffectType.CharaNormal) + grade;
    }

    public void OnClickWindow()
    {
        // An action that returns false stays on offer for the next tap.
        if (_onClickEvent?.Invoke(this) == true)
            _onClickEvent = null;
    }

    public GachaTimelineEffectBase? GetCachedGachaEffect(GachaEffectType type) =>
        cachedGachaEffectList.Find(effect => effect.GachaEffectType == type);

    protected override IEnumerator Perform()
    {
        // Skipping is allowed only after this, when the effects that a tap acts on exist.
        PreInit();
        AllowSkipping();
        foreach (var (result, (type, resource)) in resultGachaEffectDict)
            yield return Stage(GetCachedGachaEffect(type)!, result, resource);
        toNextScene();
    }

    void PreInit()
    {
        // The types must be chosen first, because CreateGachaEffect builds only those found in the
        // dictionary, and PreInit then needs the built effects.
        SetResultGachaEffectData();
        CreateGachaEffect();
        cachedGachaEffectList.ForEach(effect => effect.PreInit(fontSetter));
    }

    void SetResultGachaEffectData()
    {
        foreach (var result in Results)
            resultGachaEffectDict[result] = new(ChooseEffect(result), PreloadGachaAssetResource(result));
    }

    GachaAssetResource PreloadGachaAssetResource(ResultData result)
    {
        if (result is not EquipResultData equip)
        {
            // Returned before the load is done; the callback fills in the picture later, and the
            // effect polls for it.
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

    void CreateGachaEffect()
    {
        var pack = Templates.Create(GACHA_EFFECTS_PACK_PATH, gachaEffectParent)!;
        // Ten results of two types need two effects, which are reused from result to result.
        foreach (var type in resultGachaEffectDict.Values.Select(each => each.GachaEffectType).Distinct())
            SetGachaEffect(pack, NameOf(type), type);
    }

    void SetGachaEffect(SceneObject pack, string childName, GachaEffectType type)
    {
        GachaTimelineEffectBase effect = type switch
        {
            <= GachaEffectType.CharaSRare => new GachaEffectChara(),
            <= GachaEffectType.EquipSRare => new GachaEffectEquip(),
            _ => new GachaEffectItem(),
        };
        // Must be set before PreInit, which reads the type to decide which clips to reattach.
        effect.SetGachaEffectType(type);
        cachedGachaEffectList.Add(pack.Find(childName)!.Add(effect));
    }

    IEnumerator Stage(GachaTimelineEffectBase effect, ResultData result, GachaAssetResource resource)
    {
        // Shown before Init, since Init and Play start routines on the effect. Hiding it at the
        // end stops a poll that still waits for an asset, which could otherwise put an old picture
        // into the next result.
        effect.Owner.SetActive(true);
        effect.Init(result, resource);
        effect.Play();
        yield return Offering(effect.GetSkipEvent1(), effect.WaitSkip1());
        yield return Offering(effect.GetSkipEvent2(), effect.WaitSkip2());

        effect.Pause();
        // Any tap counts as used and clears the field, which ends the wait below; without a tap
        // the prize stays on view for as long as it takes.
        _onClickEvent = _ => true;
        yield return Wait.Until(() => _onClickEvent is null);

        effect.Resume();
        yield return Offering(effect.GetSkipToFinishEvent(), effect.WaitFinish());
        effect.Owner.SetActive(false);
    }

    // A tap that was used gets a frame to show its jump before the next action is offered.
    IEnumerator Offering(Func<GachaCutinManager, bool> tapAction, Wait phase)
    {
        // Replaces an action left over from a phase that ended without a tap.
        _onClickEvent = tapAction;
        yield return phase;
        if (_onClickEvent is null)
            yield return null;
    }

    sealed record GachaAssetResourceData(GachaEffectType GachaEffectType, GachaAssetResource GachaResource);
}
