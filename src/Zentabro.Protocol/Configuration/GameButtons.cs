/*
 * Describes the lobby's game buttons in two ways: as a list entry that names its button in text,
 * and as a fixed set of places and switches carried by a profile.
 */
namespace Zentabro.Protocol;

/// <summary>Visibility, place and rules text of one game button of the lobby.</summary>
public sealed class GameButtons
{
    /// <summary>The name of a <see cref="GameButton"/>.</summary>
    public string? button { get; set; }

    public bool status { get; set; }
    public int index { get; set; }
    public string? rules { get; set; }
}

/// <summary>The game buttons of the lobby.</summary>
public enum GameButton
{
    /// <summary>
    /// GameButtons refers to these members by name, so renaming one changes the text that matches
    /// it.
    /// </summary>
    Ludo_Offline,
    Ludo_Classic,
    Ludo_Quick,
    Ludo_Turbo,
    Ludo_Turbo_Plus,
    Ludo_Timer,
    Ludo_OneGoti,
    Ludo_TwoGoti,
    Snake_Classic,
    Snake_Turbo,
    Tournament,
    MegaContest,
    Rummy,
    CallBreak,
}

/// <summary>Per-mode places and switches that a profile carries.</summary>
public sealed class LobbyGames
{
    /// <summary>
    /// Initial places are not unique: ClassicFixTime and Rummy share 2, OneGoti and Offline share
    /// 4, so sorting by them must cope with ties.
    /// </summary>
    public int Tournament { get; set; }
    public int Turbo { get; set; } = 1;
    public int ClassicFixTime { get; set; } = 2;
    public int Classic { get; set; } = 3;
    public int OneGoti { get; set; } = 4;
    public int TwoGoti { get; set; } = 5;
    public int SnakeAndLadders { get; set; } = 6;
    public int Offline { get; set; } = 4;
    public int Rummy { get; set; } = 2;
    public int MegaContest { get; set; }
    public int TurboPlus { get; set; }
    public bool IsClassicActive { get; set; } = true;
    public bool IsTurboActive { get; set; } = true;
    public bool IsClassicFixTimeActive { get; set; } = true;
    public bool IsTournamentActive { get; set; } = true;
    public bool IsOfflineActive { get; set; }
    public bool IsRummyActive { get; set; }
    public bool IsTurboPlus { get; set; }
    public bool Is1Goti { get; set; }
    public bool Is2Goti { get; set; }
    public bool IsSnakeAndLadders { get; set; }

    /// <summary>
    /// A shallow clone is enough while the members are only numbers and switches; a list added here
    /// would be shared between copies, and UserProfileModel.Copy relies on that not happening.
    /// </summary>
    public LobbyGames Copy() => (LobbyGames)MemberwiseClone();
}
