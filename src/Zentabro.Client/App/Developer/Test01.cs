using System.Text;

namespace Zentabro.Client.App;

/// <summary>A developer's check of the console: logs the ISO 8859-1 character table.</summary>
public sealed class Test01 : Component
{
    protected override void OnStart()
    {
        Console.OutputEncoding = Encoding.Latin1;
        for (var code = 1; code <= byte.MaxValue; code++)
            Log.Info($"{code} = {(char)code}");
    }
}
