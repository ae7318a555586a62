/*
 * Holds one tab's group, label and icon and passes its clicks on. The group lives in a ToggleValue
 * component, which MissionList can read without knowing the tab. SetOnClickTab must be called
 * before clicks or Select have any effect, and it also gives the tab the number that it reports.
 */
using static Corvane.Mission.MissionWindowManager;

namespace Corvane.Mission;

/// <summary>The group that a tab stands for: <c>value</c> is its id and <c>subValue</c> its kind.</summary>
public sealed class ToggleValue : Component
{
    public int value { get; set; }

    public int subValue { get; set; }
}

/// <summary>One tab of the mission window.</summary>
public sealed class MissionTabItem : Component
{
    const float FrameFill = 0.895f;

    Action<int>? onClickTab;

    public required Label txtLabel { get; init; }

    public required ToggleValue toggleValue { get; init; }

    public Image? iconImage { get; init; }

    public Shape? tabFrame { get; init; }

    public required Button tabDisable { get; init; }

    public required SceneObject tabEnable { get; init; }

    public int tabNumber { get; private set; }

    public string label => txtLabel.Text;

    public int missionGroupId => toggleValue.value;

    public int missionDataType => toggleValue.subValue;

    public void SetLabel(string text) => txtLabel.Text = text;

    /// <summary>
    /// A null picture hides the icon, so a tab whose icon failed to load shows its label only.
    /// </summary>
    public void SetIconImage(Picture? picture)
    {
        iconImage?.Picture = picture;
        iconImage?.Owner.SetActive(picture is not null);
    }

    public void SetMissionGroupId(int groupId, UnionType type) =>
        (toggleValue.value, toggleValue.subValue) = (groupId, (int)type);

    public void Select() => onClickTab?.Invoke(tabNumber);

    /// <summary>
    /// tabEnable and the tabDisable button are shown in turn; as the button is the one that takes
    /// clicks, a selected tab does not report them.
    /// </summary>
    public void SetTabFrameActive(bool active)
    {
        if (tabFrame is not null)
        {
            tabFrame.Owner.SetActive(active);
            tabFrame.FillAmount = FrameFill;
        }

        tabEnable.SetActive(active);
        tabDisable.Owner.SetActive(!active);
    }

    public void SetOnClickTab(Action<int> action, int number)
    {
        (onClickTab, tabNumber) = (action, number);
        // Cleared first, so that calling this again replaces the handler instead of reporting a
        // click twice.
        tabDisable.Clicked.Clear();
        tabDisable.Clicked.Add(() => onClickTab?.Invoke(tabNumber));
    }
}
