using Zentabro.Protocol;

namespace Zentabro.StandIn.Api;

/// <summary>The wallet's balances.</summary>
internal sealed class WalletModule(StandInServer server) : Module
{
    public override void Map(Routes routes) => routes.ApiAndRpc(API.GET_USER_COIN_BALANCE, call =>
    {
        var user = call.User;
        var balances = server.Ledger.BalanceOf(user.UserId);
        return new UserCoinBalanceResModel
        {
            UserId = user.UserId,
            Coins = balances.Total.Rupees,
            DepositeCoin = balances.Deposit.Rupees,
            WinCoin = balances.Winnings.Rupees,
            BonusCoin = balances.Bonus.Rupees,
            Cashback = balances.Cashback.Rupees,
        };
    });
}
