using Corvane.Team;

namespace Corvane;

/// <summary>Makes its screen's filter window on first use, and destroys it with the screen.</summary>
public sealed class FilterWindowInstanceMaker : Component
{
    SceneObject? filterWindowPopUp;

    public enum MakeForced { Off, On }

    /// <summary>
    /// Unless it is forced, the window of a team top screen in the stack is used in place of a new one.
    /// </summary>
    public FilterWindowManager? GetFilterWindowManager(Func<SceneObject>? template, MakeForced forced)
    {
        if (forced == MakeForced.Off && WindowManager.Instance.Owner.GetInChildren<TeamTopManager>(true) is { } teamTop)
            return teamTop.GetFilterWindowManager();

        if (filterWindowPopUp is null && template is not null)
            filterWindowPopUp = Scenes.Active.Add(template());
        return filterWindowPopUp?.Get<FilterWindowManager>();
    }

    protected override void OnDestroy() => filterWindowPopUp?.Destroy();
}
