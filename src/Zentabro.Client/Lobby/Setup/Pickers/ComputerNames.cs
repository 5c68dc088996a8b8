/*
 * Holds a fixed list that LocalPlayerInputController reads by index when a seat's name is left
 * empty.
 */
namespace Zentabro.Client.Lobby.Setup;

/// <summary>The names given to offline players that nobody has named.</summary>
internal static class ComputerNames
{
    /// <summary>
    /// There are 100 entries, indexes 0 to 99. The reader draws a start from a range of 80 and goes
    /// up to two places further, so a shorter list needs a smaller range. A table takes
    /// neighbouring entries, which keeps repeated names apart: "Jalith" stands at 24 and 76.
    /// </summary>
    public static readonly string[] All =
    [
        "Darima", "Vashil", "Kiran", "Lomika", "Ranish", "Sanita", "Mahil", "Nimran", "Varish", "Palit",
        "Kashiv", "Jomika", "Tanesh", "Manik", "Harit", "Sorvan", "Kalita", "Navil", "Jorish", "Lamesh",
        "Purnil", "Kamish", "Vinit", "Somira", "Jalith", "Ramika", "Hanish", "Lokita", "Tarish", "Shivam",
        "Morina", "Karina", "Dhanil", "Vasika", "Pamith", "Jomran", "Rakith", "Himran", "Kavish", "Samira",
        "Tanish", "Namika", "Varin", "Karan", "Nilesh", "Parin", "Joran", "Rakish", "Navina", "Kalish",
        "Sonam", "Larnil", "Monish", "Kamina", "Janesh", "Sornil", "Harvik", "Lomesh", "Nishal", "Ritesh",
        "Pavina", "Mahir", "Jovit", "Harin", "Tamira", "Lavish", "Harnil", "Surina", "Pranit", "Ramish",
        "Domesh", "Sarvin", "Ramesh", "Kavin", "Torina", "Minish", "Jalith", "Ramil", "Vamika", "Lomil",
        "Parvin", "Jomesh", "Narvin", "Malith", "Davina", "Torith", "Sarnil", "Karvish", "Janil", "Varnil",
        "Somesh", "Karmil", "Lavan", "Suril", "Jarnil", "Tanish", "Mahil", "Kamila", "Raveen", "Sonith",
    ];
}
