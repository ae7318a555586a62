namespace Corvane;

static class TickerLayout
{
    /// <summary>A strip for the given game texts; give it a width.</summary>
    public static SystemMessageManager Build(params int[] textNumbers)
    {
        var view = new SystemMessageManager { scrollText = Kit.Small().OneLine().Tall(28).At(Align.Left) };
        return view.On(SystemMessageManager.StripName, view.scrollText).Tall(28).Clipped().With(
            new Shape { Style = new(Theme.Night.WithAlpha(0.7f)), BlocksPointer = true },
            new ScrollMessageSetter { systemMessageManager = view, stringNumList = textNumbers });
    }
}
