using Zentabro.Protocol;

namespace Zentabro.StandIn.Api;

/// <summary>
/// The location check. Play money may be staked anywhere, so only an account that is marked as blocked fails it.
/// </summary>
internal sealed class LocationModule : Module
{
    public override void Map(Routes routes) => routes.Api(API.UPDATE_LOCATION, call =>
    {
        Refusal.If(call.User.IsStateBlocked, "Cash games are not offered where you are.");
        return null;
    });
}
