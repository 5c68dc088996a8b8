/*
 * Supplies the fixed English wording that the app shows its users, from loading captions to form
 * errors. Code can use an entry in two ways: nameof gives the key for a text lookup, and the
 * constant itself gives the English wording. The confirmation dialog, for one, looks its message
 * up when isMsgKey is true and shows it as it stands when false. Renaming an entry therefore
 * changes its key, and the localized texts must follow. Values are compile-time constants, so an
 * assembly that uses them keeps the old wording until it is rebuilt.
 */
namespace Zentabro.Client.App;

// A constant's name is its localization key, as in nameof(Constant.MESSAGE_INVALID_OTP); its value is the English text.
public static partial class Constant
{
    public const string MESSAGE_COMING_SOON = "Coming Soon!";
    /// <summary>
    /// Only states the rule in words: nothing here enforces digits, letters or the 8 to 14 range,
    /// so a change to the password check needs this text and its translations changed too.
    /// </summary>
    public const string MESSAGE_PASSWORD_ERROR = "*The password must contain both digits and letters with 8 to 14 characters.";
    public const string MESSAGE_INTERNET_CONNECTION_ERROR = "Please check internet connection!";
    public const string MESSAGE_DISCONNECTED_FROM_SERVER = "Disconnected from server!";
    public const string MESSAGE_SERVER_CONNECTION_FAIL = "Server connection fail!";
    /// <summary>
    /// Shares its meaning with MESSAGE_INSUFFICIENT_BALANCE, but has its own key and wording, so a
    /// change to one leaves the other as it was.
    /// </summary>
    public const string MESSAGE_NOT_ENOUGH_BALANCE = "Insufficient coin to play game!";
    public const string MESSAGE_SELECT_BET_AMOUNT = "Please select your bet amount!";
    public const string MESSAGE_CONNECTING_TO_SERVER = "Connecting";
    public const string MESSAGE_CONNECTING_TO_GAME_SERVER = "Connecting to GameServer";
    public const string MESSAGE_LOADING_LOBBY_SCENE = "Loading Lobby";
    public const string MESSAGE_LOADING_EXIT_TO_LOBBY = "Exit To Lobby";
    public const string MESSAGE_LOADING_GAME_PLAY = "Dice Rolling";
    public const string MESSAGE_LOADING_SCENE = "Loading";
    /// <summary>
    /// The spelling of the name is part of the key, so a rename here must be matched in the
    /// localized texts.
    /// </summary>
    public const string MESSAGE_LOADING_UPDATEING = "Updating";
    public const string MESSAGE_LOADING_VALIDATING = "Validating";
    public const string MESSAGE_LOADING_DATA = "Loading Data";
    public const string MESSAGE_GAME_NOT_FOUND = "Game not found!";
    public const string MESSAGE_SYNCHRONIZING_GAME = "Synchronizing game data";
    public const string MESSAGE_WITHDRAWAL_REQUEST_SENT = "Withdrawal request sent successfully!";
    public const string MESSAGE_INVALID_UPI_ID = "Invalid UPI ID.!";
    public const string MESSAGE_INVALID_PAYTM_NO = "Invalid Paytm No.!";
    /// <summary>
    /// The {0} is a string.Format slot: formatted with 100, the text reads "Min. withdrawal amount
    /// is 100". A translation has to keep the slot, because string.Format raises no error when it
    /// is absent and the amount would just vanish. Shown without formatting, the braces appear on
    /// screen.
    /// </summary>
    public const string MESSAGE_MIN_WITHDRAWAL_AMOUNT = "Min. withdrawal amount is {0}";
    public const string MESSAGE_ACNO_MISMATCH = "A/c no. doesn't match!";
    public const string MESSAGE_INSUFFICIENT_WITHDRAWABLE_BALANCE = "Insufficient Withdrawable Balance!";
    public const string MESSAGE_ALL_FIELDS_ARE_MANDATORY = "All fields are mandatory!";
    public const string MESSAGE_CURRENTLY_UNAVAILABLE = "Currently Unavailable! Please contact support";
    public const string MESSAGE_INVALID_OTP = "Invalid OTP!";
    /// <summary>
    /// Has the same English text as MESSAGE_INVALID_MOBILE_NO but a different key, so each needs
    /// its own translation and the two can drift apart.
    /// </summary>
    public const string MESSAGE_INVALID_MOBILENO = "Invalid Mobile No.!";
    public const string MESSAGE_PLEASE_ENTER_ROOM_CODE = "Please Enter Room Code!";
    public const string MESSAGE_PLEASE_ENTER_FULL_NAME = "Please enter full name!";
    public const string MESSAGE_SELECT_STATE = "Select State";
    public const string MESSAGE_PLEASE_SELECT_YOUR_STATE = "Please select your state!";
    public const string MESSAGE_FAILED_TO_CONNECT_TO_SERVER = "Failed to Connect to server";
    public const string MESSAGE_PLEASE_UPLOAD_DOCUMENT_AGAIN = "Please upload document again!";
    public const string MESSAGE_PLEASE_FILL_THE_DETAILS = "Please fill the details!";
    public const string MESSAGE_INSUFFICIENT_BALANCE = "Insufficient Balance!";
    public const string MESSAGE_INVALID_MOBILE_NO = "Invalid Mobile No.!";
    public const string MESSAGE_PLEASE_AGREE_TO_THE_TERMS_AND_CONDITIONS_BEFORE_REGISTERING =
        "Please agree to the terms and conditions before Registering!";
    public const string MESSAGE_PASSWORD_DID_NOT_MATCH = "Password didn't match!";
    /// <summary>
    /// The length is written into the text and is not a slot, so it does not follow a change in the
    /// PIN rule.
    /// </summary>
    public const string MESSAGE_PIN_MUST_BE_OF_6_CHARACTERS = "Pin must be of 6 characters.!";
    public const string MESSAGE_PLEASE_CLICK_ON_ALLOW_BUTTON_TO_VERIFY_YOUR_MOBILE_NUMBER =
        "Please click on Allow button to verify your mobile number.";
    public const string MESSAGE_MOBILENO_VERIFIED_SUCCESSFULLY = "Mobile No.Verified Successfully";
    public const string MESSAGE_PASSWORD_CHANGES_SUCCESSFULLY = "Password changes successfully!";
    public const string MESSAGE_PLEASE_ENTER_PASSWORD = "Please enter Password!";
    public const string MESSAGE_INVALID_MOBILENO_OR_PIN = "Invalid Mobile No.or PIN!";
    public const string MESSAGE_INSUFFICIENT_COIN_TO_SEND_EMOJI = "insufficient coin to send emoji";
    public const string MESSAGE_SUCCESSFULLY_SUBSCRIBED = "Successfully subscribed!";
    public const string MESSAGE_ENABLE_SMS_PERMISSION = "You must turn on SMS read permission to verify your mobile number";
    /// <summary>
    /// The \n puts the length rule and the example on a second line, so the control that shows this
    /// hint needs room for two lines.
    /// </summary>
    public const string MESSAGE_NICKNAME_HINT =
        "*The Nickname should start with alphabets.\n(Use 4 or more characters) Example: Name123";
    public const string MESSAGE_INVALID_NAME = "Please enter a valid full name!";
    public const string MESSAGE_INVALID_AADHAR_NUMBER = "Please enter a valid Aadhar number!";
    public const string MESSAGE_INVALID_PAN_NUMBER = "Please enter a valid PAN Number!";
    public const string MESSAGE_AADHAR_OTP_SEND = "* OTP sent on your registered mobile number linked with aadhar card.";
    public const string MESSAGE_ENTER_OTP = "Please enter OTP";
    /// <summary>
    /// Ends in a space and a line break, which are part of the value: text appended to it starts on
    /// a new line, and a comparison with a trimmed copy fails.
    /// </summary>
    public const string MESSAGE_KYC_REQUIRED = "Complete your KYC in order to enjoy an uninterrupted gaming experience. \r\n";
    public const string MESSAGE_INVALID_IFSC = "Please enter a valid IFSC Code!";
    public const string MESSAGE_LINK_ADD_ACCOUNT = "Please add your UPI ID or Bank Account!";
    public const string MESSAGE_SELECT_WITHDRAWAL_MODE = "Select a withdrawal mode (UPI ID or bank account)";
    public const string MESSAGE_ENTER_VALID_AMOUNT = "Please enter a valid amount";
    public const string MESSAGE_CONNET_USER_FAILED = "ConnectUser failed on GameServer!";
}
