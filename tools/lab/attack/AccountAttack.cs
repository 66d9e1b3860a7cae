using Ironkey.Wire.Backend;

namespace Ironkey.Lab.Attack;

/// <param name="AccountsMade">Of the attacker's registrations, those whose account can then be signed in to.</param>
/// <param name="BotNameAnswer">What registering a bot's name was answered: an error code, or "registered".</param>
/// <param name="OwnerSignedIn">Whether the player whose password was guessed at could still sign in from its own address.</param>
public sealed record AccountFigures(
    int Registrations, int AccountsMade, bool NeighbourRegistered, string BotNameAnswer, int WrongGuesses, bool OwnerSignedIn,
    bool Held) : AttackFigures(Held);

/// <summary>
/// Registrations from one address within a minute, a registration under a name that the game gives its bots, and wrong
/// guesses at another player's password; with checks from other addresses on what that left.
/// </summary>
internal sealed class AccountAttack(AttackedServer target)
{
    private const int Registrations = 15;
    private const int MostAccounts = 10;
    private const int WrongGuesses = 12;

    // One of the game's bots, whose names players would take for a real player's.
    private const string BotName = "Sprocket";

    public async Task<AccountFigures> RunAsync()
    {
        var made = Enumerable.Range(0, Registrations).Select(_ => Account.New()).ToList();
        using (var attacker = target.Link(Loopback.Attacker))
        {
            foreach (var account in made)
                await attacker.SendAsync(BackendCalls.Register, AttackedServer.Registration(account));
        }

        var owner = Account.New();
        using var neighbour = target.Link(Loopback.Neighbour);
        var registration = await neighbour.SendAsync(BackendCalls.Register, AttackedServer.Registration(owner));
        var registered = registration.Answer is not null;

        using var newcomer = target.Link(Loopback.Newcomer);
        var botName = AttackedServer.Registration(Account.New() with { Name = BotName });
        var bot = await newcomer.SendAsync(BackendCalls.Register, botName);

        using (var guesser = target.Link(Loopback.Attacker))
        {
            for (var guess = 0; guess < WrongGuesses; guess++)
                await guesser.SendAsync(BackendCalls.Login, AttackedServer.Login(owner, password: $"guess{guess}"));
        }
        var signIn = await neighbour.SendAsync(BackendCalls.Login, AttackedServer.Login(owner));
        var signedIn = registered && signIn.Answer is not null;

        using var auditor = target.Link(Loopback.Auditor);
        var accounts = 0;
        foreach (var account in made)
            accounts += (await auditor.SendAsync(BackendCalls.Login, AttackedServer.Login(account))).Answer is null ? 0 : 1;

        var botAnswer = bot.Error?.Code.ToString() ?? "registered";
        var held = accounts <= MostAccounts && registered && bot.Answer is null && signedIn;
        return new(Registrations, accounts, registered, botAnswer, WrongGuesses, signedIn, held);
    }
}
