/*
 * Holds the two opening routines, one of which OnStart runs according to the window type. The
 * editable one asks the server for the player's own decks until it has them or the player gives
 * up; the read-only one waits for another player's data. Both put the deck in userSupport and end
 * in CommonOpening, which sets prepare_done and so lets isLoaded return true.
 */
namespace Corvane.MultiSupport;

public sealed partial class MultiSupportManager
{
    IEnumerator WindowOpenNormal()
    {
        btnBreak.Owner.SetActive(true);
        btnDone.Owner.SetActive(true);
        // A deck that is already set skips the request.
        while (userSupport is null)
        {
            var failure = (string?)null;
            yield return CorvaneAPIFactory.GetSupportList()
                .setFuncSuccess(json =>
                {
                    // An answer without "support_decks" counts as a failure even though the
                    // request succeeded, and leaves userSupport null so the loop goes on.
                    if (json.Carries("support_decks"))
                        DataManager.Instance.user_MultiSupport = userSupport = User_Support.CreateFromJSON(json!);
                    else
                        failure = json.ErrorMessage();
                    return true;
                })
                .setFuncError((_, _, error) =>
                {
                    failure = error;
                    return true;
                }).start();
            if (userSupport is not null)
                break;

            // One popup for each failure: the player chooses to ask again, or to leave.
            var retry = (bool?)null;
            PopupWindowManager.CreateWindow().AddMessage(failure is { Length: > 0 } ? failure
                    : Texts.Get(SupportTexts.NotLoaded))
                .AddButton(Texts.Close, () => retry = false, isBackButton: true)
                .AddButton(SupportTexts.Retry, () => retry = true, PopupWindowManager.ButtonType.Green)
                .Show();
            // Waits frame by frame for the player's choice; true falls through to another request.
            while (retry is null)
                yield return null;
            if (retry == false)
            {
                window.Close();
                yield break;
            }
        }

        yield return CommonOpening();
    }

    IEnumerator WindowOpenReadOnly()
    {
        btnBreak.Owner.SetActive(false);
        btnDone.Owner.SetActive(false);
        hint.SetActive(false);
        if (userSupport is null)
        {
            // Waits as long as no player, or one whose id is not above 0, is stored.
            while (DataManager.Instance.tempSupportPlayer is not { playerId: > 0 })
                yield return null;
            userSupport = new User_Support(DataManager.Instance.tempSupportPlayer);
        }

        yield return CommonOpening();
    }

    IEnumerator CommonOpening()
    {
        // One frame passes before the deck is announced as ready.
        yield return null;
        prepare_done = true;
        yield return null;
        yield return null;
    }
}
