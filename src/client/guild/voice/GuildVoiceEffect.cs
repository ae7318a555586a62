/*
 * Open clones the pictures of at most two characters, and OnFrame then walks the state through
 * Init and DelayInit to Update. From there each frame takes the loudest spectrum bin of the voice,
 * feeds it to the detector of the target slot and zero to the other, and turns each detector's
 * pulse into the scale and alpha of the copy in the same slot. effectObj, spec and originalScale
 * share that slot index. Without suppliers, Open needs OnStart to have run, since that finds the
 * room and its characters.
 */
namespace Corvane.Guild;

/// <summary>
/// Copies the pictures of up to two characters and makes the copy of the one who speaks swell and fade on each loud
/// onset of the voice. Without suppliers it reads the guild room's characters; another screen gives it
/// <see cref="GetCharacterCountFunc"/> and <see cref="GetCharacterObjectFunc"/>.
/// </summary>
public sealed class GuildVoiceEffect : Component
{
    const int spectrumCount = 64;
    const int Slots = 2;

    /// <summary>
    /// A slot is null when its character was missing or nothing is open; the loops over the copies
    /// skip it.
    /// </summary>
    readonly SceneObject?[] effectObj = new SceneObject?[Slots];
    readonly SpectrumEffect[] spec = [new(0.75f, 0.75f), new(0.75f, 0.75f)];
    readonly float[] originalScale = new float[Slots];
    readonly float[] specDataL = new float[spectrumCount];
    readonly float[] specDataR = new float[spectrumCount];
    int targetMax = 2;
    /// <summary>
    /// The slot that speaks. CreateEffect puts it back to 0, so SetTargetNumber has to come after
    /// Open.
    /// </summary>
    int target;
    float scale;

    public enum State { None, Init, DelayInit, Update, Error, End }

    public State state { get; private set; }

    public SceneObject? voiceEffectBase { get; set; }

    /// <summary>The room whose characters speak; taken from the parents when not set.</summary>
    public GuildManager? guildManager { get; set; }

    /// <summary>
    /// Read from the room once, in OnStart; a guildManager assigned later does not change it.
    /// </summary>
    public GuildCharaManager? charaManager { get; private set; }

    /// <summary>
    /// The two suppliers are looked up separately: with only one set, the other answer still comes
    /// from the room.
    /// </summary>
    public Func<int>? GetCharacterCountFunc { get; set; }

    public Func<int, SceneObject?>? GetCharacterObjectFunc { get; set; }

    /// <summary>The voice whose loudness drives the pulse; the audio manager's current voice unless set.</summary>
    public Func<SoundSource?> VoiceSource { get; set; } = () => BGMManager.Instance.GetVoiceAudioSource(-1);

    public SceneObject? EffectObject(int slot) => effectObj[slot];

    public SpectrumEffect Detector(int slot) => spec[slot];

    public void Open(SceneObject? effectBase)
    {
        // Null keeps the base of the previous call.
        if (effectBase is not null)
            voiceEffectBase = effectBase;
        state = State.None;
        CreateEffect();
    }

    /// <summary>
    /// The upper bound is included and names no copy: with two copies, 2 leaves both silent.
    /// </summary>
    public void SetTargetNumber(int n) => target = Math.Clamp(n, 0, targetMax);

    public void Close() => CleanObject();

    public new bool IsRunning() => state is State.Init or State.DelayInit or State.Update;

    /// <summary>The room's slots, not the characters placed in them; -1 without a room.</summary>
    public int GetCharacterCount() =>
        GetCharacterCountFunc?.Invoke() ?? guildManager?.viewGuildData.characters.Length ?? -1;

    /// <summary>
    /// A supplier's null stands as an empty slot; the room is asked only when there is no supplier.
    /// </summary>
    public SceneObject? GetCharacterObject(int index) =>
        GetCharacterObjectFunc is { } supplier ? supplier(index) : charaManager?.findObjectByIndex(index);

    public void CreateEffect()
    {
        CleanObject();
        var count = GetCharacterCount();
        if (count < 0)
        {
            state = State.Error;
            return;
        }

        targetMax = Math.Min(count, Slots);
        for (var k = 0; k < targetMax; k++)
        {
            if (GetCharacterObject(k) is not { } source)
                continue;

            var copy = source.Clone(voiceEffectBase);
            copy.Position = source.Position;
            effectObj[k] = copy;
            if (source.Get<Image>() is { } original && copy.Get<Image>() is { } image)
            {
                image.Picture = original.Picture;
                image.Alpha = 0.5f;
            }

            // X serves for both axes, because UpdateFrame scales the copies uniformly.
            originalScale[k] = source.Scale.X;
        }

        (target, scale, state) = (0, 1, State.Init);
    }

    public void CleanObject()
    {
        state = State.None;
        for (var k = 0; k < Slots; k++)
        {
            effectObj[k]?.Destroy();
            effectObj[k] = null;
        }
    }

    /// <summary>Feeds each detector the loudest bin of the voice, or silence for the one who does not speak.</summary>
    public void UpdateFrame()
    {
        var source = VoiceSource();
        source?.GetSpectrum(specDataL, specDataR);
        // Without a voice the buffers would keep the last spectrum and go on setting off pulses.
        if (source is null)
        {
            Array.Clear(specDataL);
            Array.Clear(specDataR);
        }

        var loudest = Math.Max(specDataL.Max(), specDataR.Max());
        for (var k = 0; k < Slots; k++)
        {
            var detector = spec[k];
            // The silent slot is updated too, so that its level falls and a pulse already begun
            // can fade out.
            detector.Update(k == target ? loudest : 0);
            if (effectObj[k] is not { } copy)
                continue;

            var original = originalScale[k];
            // A pulse starts at the original size and reaches 1.1 times it when moveValue is 0.2,
            // as 1 + 0.25 * 0.4. Between pulses the factor is 1.25, which is not seen because
            // alpha is 0.
            var grown = (1 + 0.25f * detector.scale) * original * scale;
            copy.Scale = new Vector2(grown, grown);
            if (copy.Get<Image>() is { } image)
                image.Alpha = detector.alpha;
        }
    }

    protected override void OnFrame()
    {
        switch (state)
        {
            // The pivots are set on the second frame after CreateEffect, and the first pulse can
            // show on the third.
            case State.Init:
                state = State.DelayInit;
                break;
            case State.DelayInit:
                DelayInit();
                state = State.Update;
                break;
            case State.Update:
                UpdateFrame();
                break;
        }
    }

    protected override void OnStart()
    {
        guildManager ??= Owner.GetInParent<GuildManager>();
        charaManager = guildManager?.charaManager;
    }

    /// <summary>
    /// The copies are made under voiceEffectBase, not under this component's owner, so they are
    /// destroyed here explicitly.
    /// </summary>
    protected override void OnDestroy() => CleanObject();

    // The copies swell about their middles, and stay over the pictures that they copy.
    void DelayInit()
    {
        for (var k = 0; k < Slots; k++)
        {
            if (effectObj[k] is not { } copy)
                continue;
            if (copy.Get<GuildChara>() is { } chara)
                chara.SetCharactorPivot(GuildChara.Pivot.Center);
            else
            {
                var before = copy.Pivot;
                copy.Pivot = new Vector2(0.5f, 0.5f);
                // The position moves as far as the pivot did, to keep the picture in place: from
                // pivot (0.5, 0), a 200 by 400 picture at scale 0.5 moves by (0, 100).
                copy.Position += (copy.Pivot - before) * copy.Rect.Size * copy.Scale.X;
            }

            copy.Scale = new Vector2(originalScale[k], originalScale[k]);
        }
    }

    /// <summary>Tells a loud onset of a voice, and lets a pulse fade after it.</summary>
    public sealed class SpectrumEffect
    {
        const float ampliferValue1 = 5120;
        const float ampliferValue2 = 3;
        const float kickLimitValue = 15;
        const float moveTick = 1 / 30f;

        readonly SoundSpectrumControl.SoundSpectrumPart spectrum;
        float lastValue;
        float lastPeak;
        /// <summary>
        /// What is left of the pulse: 1 at the onset, then 1/30 less with each Update, so its
        /// length depends on the frame rate.
        /// </summary>
        float moveValue;

        /// <summary>
        /// Both values are amounts lost per Update, not times; the peak starts to lose its own
        /// after its hold.
        /// </summary>
        public SpectrumEffect(float tick, float peakTick) => spectrum = new(tick, peakTick);

        public SpectrumEffect() => spectrum = new();

        public SpectrumEffect(SoundSpectrumControl.SoundSpectrumPart meter) => spectrum = meter;

        public float Get => spectrum.Get();

        public float Peak => spectrum.Peak();

        public bool IsKick { get; private set; }

        public bool IsMove { get; private set; }

        public float LastValue => lastValue;

        public float LastPeak => lastPeak;

        /// <summary>Half the pulse's strength, 1 between pulses.</summary>
        public float scale => IsMove ? (1 - moveValue) * 0.5f : 1;

        /// <summary>
        /// Falls from 0.5 to 0 while scale climbs from 0 to 0.5, so a copy grows as it vanishes.
        /// </summary>
        public float alpha => IsMove ? moveValue * 0.5f : 0;

        public void Reset() => spectrum.Reset();

        public void Update(float value)
        {
            (lastValue, lastPeak) = (spectrum.Get(), spectrum.Peak());
            // The logarithm compresses the bin: 0.05 gives 3 * ln(257), about 16.6, and the meter
            // takes off its tick of 0.75, leaving about 15.9, just over the kick limit.
            spectrum.Set(MathF.Log(value * ampliferValue1 + 1) * ampliferValue2);
            if (IsMove)
            {
                moveValue -= moveTick;
                // A voice that is still loud after about 25 updates starts the pulse again;
                // otherwise it runs out below 0.
                if (moveValue < 0.2f && spectrum.Get() > kickLimitValue)
                    moveValue = 1;
                else if (moveValue < 0)
                    (moveValue, IsMove) = (0, false);
                return;
            }

            // The level has to cross the limit from below, so a level that merely stays high is
            // not a new onset.
            IsKick = spectrum.Get() > kickLimitValue && lastValue < kickLimitValue;
            if (IsKick)
                (IsMove, moveValue) = (true, 1);
        }
    }
}
