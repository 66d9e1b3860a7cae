using System.Globalization;
using Ironkey.Wire.Backend;

namespace Ironkey.Game.Core;

// Purchases, crates and a match's coins. Nothing is credited here that the backend has not granted.
public sealed partial class GameManagerAll
{
    private const float SecondsBetweenCrates = 1.5f;

    /// <summary>Buys items one after the other, and stops at the first that fails. Reports whether all were bought.</summary>
    public void PurchaseItemToUser(string[] itemId, int[] price, string VC, Action<bool>? onDone = null)
    {
        var inIronKeys = VC == Currencies.IronKeys;
        BuyItem(0);

        void BuyItem(int indexItemBuy) => Backend.Purchase(
            itemId[indexItemBuy],
            price[indexItemBuy],
            VC,
            item =>
            {
                (inIronKeys ? ref user.coin : ref user.diamond) -= price[indexItemBuy];
                user.userItems = [.. user.userItems, item];
                if (indexItemBuy + 1 < itemId.Length)
                {
                    BuyItem(indexItemBuy + 1);
                    return;
                }
                GetUserInventory();
                KeysReceived?.Invoke("Success", inIronKeys);
                Finish(true);
            },
            error =>
            {
                Note(error);
                if (error.Code == ErrorCode.WrongPrice)
                    GetCatalogs();
                Settle();
                Refused?.Invoke(error.Message);
                Finish(false);
            });

        void Finish(bool bought)
        {
            PurchaseEnded?.Invoke();
            onDone?.Invoke(bought);
        }
    }

    /// <summary>
    /// Has the backend pay a match's coins, on the relay's receipt for it where there is one, and reports whether it did.
    /// </summary>
    public void AddCoinForMatch(int coinNumber, Action<bool> onDone)
    {
        var receipt = App.Service<RealtimeClient>().TakeReceipt()?.ToText();
        RunScript(ScriptNames.AddCoinEndGame, coinNumber, Paid, receipt);

        void Paid(string? answer)
        {
            if (Amount(answer) is not { } paid)
            {
                GetMyStatistics();
                onDone(false);
                return;
            }
            user.coin += paid;
            user.score += paid;
            onDone(true);
        }
    }

    /// <summary>Opens a crate for gold keys. Reports the id of the item won, or null if no crate was opened.</summary>
    public void Unboxing(Action<string?> onDone)
    {
        if (Time.Unscaled < lastTimeAdd + SecondsBetweenCrates || user.box <= 0 || user.diamond < priceUnbox)
        {
            onDone(null);
            return;
        }
        RunScript(ScriptNames.Unboxing, null, itemId =>
        {
            if (itemId is null or ScriptAnswer.NothingUnboxed)
            {
                onDone(null);
                return;
            }
            lastTimeAdd = Time.Unscaled;
            user.diamond -= priceUnbox;
            user.box--;
            GetUserInventory();
            onDone(itemId);
        });
    }

    /// <summary>Reads the inventory again, and puts the home scene's counters right.</summary>
    public void Settle() => GetUserInventory(() => Settled?.Invoke());

    private static int? Amount(string? answer) =>
        int.TryParse(answer, CultureInfo.InvariantCulture, out var amount) ? amount : null;

    /// <summary>Reports the script's answer, or null if it refused or could not be reached.</summary>
    private void RunScript(string name, int? inputValue, Action<string?> onDone, string? matchReceipt = null) =>
        RunScriptAnswer(name, inputValue, answer => onDone(answer?.Error is null ? answer?.MessageValue : null), matchReceipt);

    /// <summary>Reports the script's whole answer, refusals included, or null if it could not be reached.</summary>
    private void RunScriptAnswer(string name, int? inputValue, Action<ScriptAnswer?> onAnswer, string? matchReceipt = null) =>
        Backend.RunScript(
            name,
            inputValue,
            answer =>
            {
                if (answer.Error is { } error)
                    App.Log.Info($"There was error in the cloud script {name}:\n Error Code: {error.Code}"
                        + $"\n Message: {error.Message}");
                onAnswer(answer);
            },
            error =>
            {
                Note(error);
                if (error.OutcomeUnknown)
                    Settle();
                onAnswer(null);
            },
            matchReceipt);
}
