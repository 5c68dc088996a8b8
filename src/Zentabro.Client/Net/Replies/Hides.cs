namespace Zentabro.Client.Net;

/// <summary>The loaders that a reply hides, whether it succeeded or not.</summary>
[Flags]
internal enum Hides
{
    Nothing = 0,
    Loader = 1,
    DataLoader = 2,
}
