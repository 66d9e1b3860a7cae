using System.Security.Cryptography;
using System.Text;
using Ironkey.Engine;
using Ironkey.Game.Core;
using Microsoft.Identity.Client.Extensions.Msal;

namespace Ironkey.Desktop;

/// <summary>
/// The system's keyring. Each data folder and server has entries of its own, so that no password goes to a server it was not
/// typed for. Where there is no keyring, nothing is saved.
/// </summary>
public sealed class SystemKeyring(string dataFolder, Uri? server, Log log) : IKeyring
{
    /// <summary>A locked keyring asks the user, who may never answer.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(15);

    public async void Read(string entry, Action<string?> onDone)
    {
        var reading = Use(entry, storage => storage.ReadData());
        await Task.WhenAny(reading, Task.Delay(Patience));
        onDone(reading is { IsCompletedSuccessfully: true, Result: { Length: > 0 } bytes }
            ? Encoding.UTF8.GetString(bytes) : null);
    }

    public void Write(string entry, string secret) => Use(entry, storage =>
    {
        storage.WriteData(Encoding.UTF8.GetBytes(secret));
        log.Info("The password is saved in the keyring.");
        return null;
    });

    private Task<byte[]?> Use(string entry, Func<Storage, byte[]?> use) => Task.Run(() =>
    {
        var owner = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes($"{dataFolder}\n{server}")))[..16];
        try
        {
            var storage = Storage.Create(new StorageCreationPropertiesBuilder($"{entry}-{owner}.protected", dataFolder)
                .WithLinuxKeyring("ironkey.login", "default", "Ironkey", new("entry", entry), new("owner", owner))
                .WithMacKeyChain("Ironkey", $"{entry}-{owner}")
                .Build());
            storage.VerifyPersistence();
            return use(storage);
        }
        catch (Exception exception)
        {
            // The library passes on whatever the system's own throws.
            log.Info($"There is no keyring to keep the password in: {exception.GetBaseException().Message}");
            return null;
        }
    });
}
