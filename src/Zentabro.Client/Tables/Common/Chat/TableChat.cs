namespace Zentabro.Client.Tables.Common;

/// <summary>The chat of every table, as far as the user's chat setting lets it through.</summary>
public static class TableChat
{
    private const double MutedOpacity = 0.4;

    /// <summary>Opens the phrases or, while chat is switched off, offers to switch it on.</summary>
    public static void Open(RoomChannel channel, Action? onSwitchedOn = null)
    {
        if (PreferenceManager.GetChatStatus())
        {
            SceneManager.ActiveScene.Dialogs.Get<ChatDialogController>()
                .InitDialog(phrase =>
                    channel.SendMessage(new ChatModel { UserId = channel.UserProfile.UserId, Message = phrase }));
            return;
        }

        ApplicationDialogManager.Instance.ShowConfirmationDialog("ChatSetting", "ChatSettingEnableMsg", "Yes", "No", () =>
        {
            PreferenceManager.SetChatStatus(EnableStatus.ENABLE);
            onSwitchedOn?.Invoke();
        }, null);
    }

    /// <summary>Closes the phrases if they are open.</summary>
    public static void Close() => SceneManager.ActiveScene.Dialogs.Find<ChatDialogController>()?.HideDialog();

    /// <summary>Dims the chat button while chat is switched off.</summary>
    public static void ValidateChatOption(Control button) =>
        button.FadeTo(PreferenceManager.GetChatStatus() ? 1 : MutedOpacity, 0.1);

    /// <summary>Sounds and returns a received message; null when it is unreadable or chat is switched off.</summary>
    public static ChatModel? Accept(string jsonData)
    {
        if (!PreferenceManager.GetChatStatus() || !WireJson.TryRead<ChatModel>(jsonData, out var message))
            return null;
        AudioManager.instance.Play(AUDIO.CHAT_MESSAGE);
        return message;
    }
}
