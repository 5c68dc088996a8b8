/*
 * Takes a code from the on-screen keys or the keyboard, asks the server about it and enters the
 * table after a confirmation. The text field itself holds the code, and RoomCode reads and writes
 * it. Join sends the code, Confirm shows what came back, and Enter stores a table description and
 * loads the scene.
 */
using System.Globalization;
using Avalonia.Input;

namespace Zentabro.Client.Lobby.Setup;

/// <summary>The keypad for a private table's code. It looks the table up and, once confirmed, goes there.</summary>
public sealed partial class JoinPrivateTableDialogController : Dialog
{
    private const int LongestCode = 10;

    public JoinPrivateTableDialogController() => InitializeComponent();

    public string RoomCode
    {
        get => InputFieldPrivateTableCode.Text ?? "";
        private set => InputFieldPrivateTableCode.Text = value;
    }

    public void InitDialog()
    {
        ApplicationDialogManager.Instance.HideDataLoader();
        OpenDialog();
    }

    public void ManageKeypad(string? digit)
    {
        // The pattern takes a string of exactly one character from 0 to 9, so null and longer text
        // are ignored. At ten digits further input is dropped.
        if (RoomCode.Length < LongestCode && digit is [>= '0' and <= '9'])
            RoomCode += digit;
    }

    protected override void OnEnable()
    {
        BindClose(MainPanel);
        // Content that is not a string becomes null, which ManageKeypad ignores.
        foreach (var key in Keypad.Children.OfType<Button>().Where(key => key.Classes.Contains("digit")))
            Bind(key, () => ManageKeypad(key.Content as string));
        Bind(Btn_Clear, () => RoomCode = "");
        Bind(Btn_Bck, DeleteDigit);
        BindSilent(BtnJoin, Join);
        Listen(this, TextInputEvent, e => ManageKeypad(e.Text));
        Listen(this, KeyDownEvent, OnKey);
    }

    protected override void OnDisable() => RoomCode = "";

    /// <summary>
    /// Digits arrive through the text input event, so only Backspace and Enter are handled here.
    /// </summary>
    private void OnKey(KeyEventArgs e)
    {
        if (e.Key == Key.Back)
            DeleteDigit();
        else if (e.Key == Key.Enter)
            Join();
    }

    /// <summary>
    /// The check is needed because cutting the last character off an empty string throws.
    /// </summary>
    private void DeleteDigit() => RoomCode = RoomCode == "" ? "" : RoomCode[..^1];

    private void Join()
    {
        if (RoomCode == "")
        {
            Toasts.Show("MESSAGE_PLEASE_ENTER_ROOM_CODE");
            return;
        }
        ButtonClicked.Raise();
        // Keeps the code that was looked up, since the field can change before the answer comes.
        var code = RoomCode;
        RpcController.Instance.GetPrivateGameInfo(code, table => Confirm(code, table));
    }

    private void Confirm(string code, PvtTblInfoModel table)
    {
        // The answer may arrive after the dialog has closed, and is then dropped.
        if (!IsActive)
            return;
        // An amount that is not a number is shown just as the server sent it.
        var fee = double.TryParse(table.BetAmount, CultureInfo.InvariantCulture, out var amount)
            ? amount.ToNumberFormat()
            : table.BetAmount;
        var details = Texts.Get("PrivateGameJoinMsg", table.TblId, table.GameMode, table.Players, fee);
        ApplicationDialogManager.Instance.ShowConfirmationDialog(
            "PrivateGameDetail", details, "Yes", "No", () => Enter(code), null, isMsgKey: false);
    }

    private static void Enter(string code)
    {
        ApplicationDialogManager.Instance.ShowLoader("MESSAGE_CONNECTING_TO_SERVER");
        // Stored before the scene is loaded, with the confirmed code as the room name.
        PreferenceManager.SetTableInfo(WireJson.Write(new TableInfoModel
        {
            pinColor = PinColor.red,
            gameType = GameType.PRIVATE,
            gameMode = GameMode.CLASSIC,
            IsJoinRoom = true,
            LobbyName = "PRIVATE",
            RoomName = code,
        }));
        SceneManager.LoadScene(Constant.SCENE_GAME_CLASSIC);
    }
}
