/*
 * Shows the costs of a quest and reports the player's choice through a callback. Open must come
 * first, as it stores the callback and fills the labels.
 */
using Corvane.MasterData;

namespace Corvane.Battle.Restart;

/// <summary>Asks before a quest is paid for again.</summary>
public sealed class QuestRestartPopup : Component
{
    public const string TEMPLATE_PATH = "Prefabs/Popup/QuestRestartPopup";

    Action<bool>? onClose;

    /// <summary>Kept until the game ends, and never saved.</summary>
    public static bool needToDisplay { get; set; } = true;

    public required Label[] resources { get; init; }

    /// <summary>
    /// Gives null without a parent, or when the template yields no such popup.
    /// </summary>
    public static QuestRestartPopup? Instantiate(SceneObject? parent) =>
        parent is null ? null : Templates.Create(TEMPLATE_PATH, parent)?.Get<QuestRestartPopup>();

    public void Open(Master_Quest quest, Action<bool> onAnswer)
    {
        onClose = onAnswer;
        CostLines.Fill(resources, CostLines.Of(quest));
        Owner.SetActive(true);
    }

    /// <summary>
    /// Tells the caller first and then destroys the popup, so each instance serves one question.
    /// </summary>
    public void Answer(bool restarts)
    {
        onClose?.Invoke(restarts);
        Close();
    }

    public void Close() => Owner.Hidden().Destroy();
}
