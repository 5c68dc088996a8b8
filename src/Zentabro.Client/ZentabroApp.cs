namespace Zentabro.Client;

/// <summary>The toolkit's application object: the look, and nothing that belongs to one run.</summary>
public class ZentabroApp : Application
{
    public override void Initialize()
    {
        Name = "Zentabro";
        Styles.Add(new ZentabroTheme());
    }
}
