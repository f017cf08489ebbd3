using Orvex.LocalServices.Journal;
using Tubix.Game.Foundation.Player;
using Tubix.Testing;

namespace Tubix.Tools.Monkey;

/// <summary>Keeps its own account of the coins from the grants and spends that the game reports, and holds the balance to it.</summary>
internal sealed class CoinLedger(TestGame game)
{
    private ServiceJournal _journal = game.StandIns.Journal;
    private long _expected = game.Coins;
    private int _lastSeen = game.Coins;

    // While the cloud is down the reports are held back, and they all arrive together when it comes up.
    private bool _hearsReports;

    public void Check()
    {
        if (_journal != game.StandIns.Journal)
        {
            (_journal, _expected, _hearsReports) = (game.StandIns.Journal, _lastSeen, false);
            Require(game.Coins == _lastSeen, $"{_lastSeen} before the restart");
        }

        foreach (var report in _journal.Events())
        {
            _hearsReports = true;
            _expected += ChangeIn(report);
        }

        _journal.Clear();
        _lastSeen = game.Coins;
        Require(game.Coins >= 0, "that is a debt");
        Require(!_hearsReports || game.Coins == _expected, $"the grants and spends come to {_expected}");
    }

    private static long ChangeIn(ServiceCall report) => (report.Name, report["virtual_currency_name"], report["value"]) switch
    {
        ("earn_virtual_currency", GameDefine.Coin, long amount) => amount,
        ("spend_virtual_currency", GameDefine.Coin, long amount) => -amount,
        _ => 0,
    };

    private void Require(bool holds, string objection)
    {
        if (!holds)
        {
            throw new TestFailure($"The player has {game.Coins} coins, but {objection}.");
        }
    }
}
