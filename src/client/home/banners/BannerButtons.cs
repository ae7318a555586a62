using Corvane.Model;
using Corvane.StageSelect;

namespace Corvane.Presenter;

static class BannerButtons
{
    /// <summary>Adds a button for the banner to the end of a list.</summary>
    public static BannerButton Show(this Func<BannerButton> template, BannerInfo banner, SceneObject list)
    {
        var button = template();
        button.SetInfo(banner);
        button.Owner.SetParent(list);
        return button;
    }
}
