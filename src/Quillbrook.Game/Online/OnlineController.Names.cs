/*
 * Keeps the player's online name in the store and in step with the server. A name is generated on
 * first need and sent by SendUsername ahead of each score; the name window replaces it through
 * UpdateUsername, which stores a new name only once the server has accepted it. DisplayName
 * decides what a leaderboard row shows.
 */
namespace Water;

public sealed partial class OnlineController
{
    private const string NameTaken = "Username is already in use";
    private const string FallbackName = "Player";
    private const int MaxNameLength = 20;
    private const int NameNumbers = 10000;

    public string Username => SecurePrefs.GetString(UsernamePrefsKey);

    /// <summary>The name was chosen by the player, not generated.</summary>
    public bool HasSetUsername => SecurePrefs.GetBool(UsernameSetPrefsKey);

    public string GetUsernameOrGenerate()
    {
        if (!SecurePrefs.HasKey(UsernamePrefsKey))
        {
            string[] usernames = Resources.Text("usernames").Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
            // A picked word and an unpadded number, such as "Player42" when the list is empty. It
            // is stored, so later calls return the same name.
            SecurePrefs.SetString(UsernamePrefsKey, $"{(usernames.Length > 0 ? Rng.Pick(usernames) : FallbackName)}{Rng.Range(0, NameNumbers)}");
        }

        return Username;
    }

    public void ShowSetUsername()
    {
        Open(setUsername, setUsernameWindow);
        setUsernameInput.Text = GetUsernameOrGenerate();
        setUsernameInput.Focus();
        CloseLeaderboard();
    }

    public void HideSetUsername()
    {
        setUsername.Active = false;
        JoinEventAndShowLeaderboard();
    }

    public async void UpdateUsername()
    {
        // The disabled button marks a call in progress, so pressing Enter in the field cannot
        // start a second one.
        if (!setUsernameButtonOk.Interactable)
        {
            return;
        }

        string name = profanityFilter.Mask(setUsernameInput.Text.Trim());
        // A mask character means that the filter hid something, or that the player typed one;
        // either way the name is refused.
        if (ShownText.IsBlank(name) || name.Contains(ProfanityFilter.MaskCharacter, StringComparison.Ordinal))
        {
            Apologize("Cannot use that username.");
            return;
        }

        // Every board would show the name as empty boxes.
        if (!Fonts.CanDraw(name))
        {
            Apologize(Localization.GetText("online_name_undrawable"));
            return;
        }

        setUsernameButtonOk.Interactable = false;
        try
        {
            // Accepting the generated name unchanged needs no server call but still counts as
            // choosing it, so DisplayName stops showing "You".
            if (name != Username)
            {
                await WithSession(current => Client.UpdateUsername(current, name));
                SecurePrefs.SetString(UsernamePrefsKey, name);
            }

            SecurePrefs.SetBool(UsernameSetPrefsKey, true);
            HideSetUsername();
        }
        catch (ServerException)
        {
            Apologize("Failed to set username.");
        }

        setUsernameButtonOk.Interactable = true;
    }

    /// <summary>A name that is taken is forgotten, so that the next call makes up another. Other failures change nothing.</summary>
    private async Task SendUsername(ServerSession current)
    {
        // Server failures end here, so a refused name does not keep SubmitScore from sending the
        // stars.
        try
        {
            await Client.UpdateUsername(current, GetUsernameOrGenerate());
        }
        catch (ServerException refusal)
        {
            if (refusal.Message.Contains(NameTaken, StringComparison.Ordinal))
            {
                SecurePrefs.DeleteKey(UsernamePrefsKey);
            }
        }
    }

    private string DisplayName(string? name, bool isPlayer) => !isPlayer ? profanityFilter.Mask(name ?? "") : HasSetUsername ? Username : "You";
}
