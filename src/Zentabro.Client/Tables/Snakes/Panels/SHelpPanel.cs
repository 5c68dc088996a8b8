namespace Zentabro.Client.Tables.Snakes;

/// <summary>A hint that takes itself away.</summary>
public sealed class SHelpPanel : Component
{
    private const double ShowSeconds = 5;

    public IEnumerable<Wait> ShowHelpPanel()
    {
        yield return Wait.Seconds(ShowSeconds);
        SetActive(false);
    }
}
