using Zentabro.Protocol;
using Zentabro.StandIn.Api;
using Zentabro.StandIn.Hub;

namespace Zentabro.StandIn;

/// <summary>
/// One feature of the stand-in. Every subclass in this assembly is found and made at start-up through a constructor
/// that takes the <see cref="StandInServer"/> or nothing. All of its code runs under the server's lock.
/// </summary>
internal abstract class Module
{
    /// <summary>CREATE TABLE IF NOT EXISTS statements for the feature's own tables.</summary>
    public virtual string Schema => "";

    /// <summary>Names the methods, pages and rooms that the feature serves. Every module's tables exist by now.</summary>
    public abstract void Map(Routes routes);

    /// <summary>Adds the feature's settings to the contact data.</summary>
    public virtual void Describe(ContactModel contact)
    {
    }

    /// <summary>Runs when a user has announced themselves on the hub, before they are answered.</summary>
    public virtual void OnUserConnected(HubSession session)
    {
    }
}
