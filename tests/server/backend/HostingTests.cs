/*
 * Starts the server as a process of its own on a fresh folder and checks what its command line
 * arguments bring about. A missing rules file must end the start with one line, a certificate must
 * turn the address into https, and a shared relay key must make receipts signed elsewhere count.
 * Each test fills the folder before it starts the server, since the arguments point at files in
 * it.
 */
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Ironkey.Server.Relay;
using Ironkey.Wire.Backend;

namespace Ironkey.Server.Tests.Backend;

public sealed class HostingTests : IDisposable
{
    private readonly TestFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public async Task AServerThatCannotStartSaysWhyInOneLine()
    {
        File.Delete(folder.File("crate.json"));

        var failure = await Assert.ThrowsAsync<InvalidOperationException>(() => ServerProcess.StartAsync(folder.Arguments));

        // Single also fails on a trailing line break, because the split would then yield a second,
        // empty part.
        Assert.StartsWith($"The server cannot start. {folder.File("crate.json")}", Assert.Single(failure.Message.Split('\n')));
    }

    [Fact]
    public async Task AServerWithACertificateSpeaksTlsAndKeepsNoSecretInItsLogOrFiles()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var now = TimeProvider.System.GetUtcNow();
        using var certificate = new CertificateRequest("CN=localhost", key, HashAlgorithmName.SHA256)
            .CreateSelfSigned(now, now.AddDays(1));
        folder.Write("chain.pem", certificate.ExportCertificatePem());
        folder.Write("key.pem", key.ExportPkcs8PrivateKeyPem());
        // The self-signed certificate has no chain to a known root, so the client accepts it by
        // its thumbprint and refuses others.
        using var http = new HttpClient(new HttpClientHandler
        {
            ServerCertificateCustomValidationCallback = (_, shown, _, _) => shown?.Thumbprint == certificate.Thumbprint,
        });

        // Declared outside the block below, so that its output can still be read once the process
        // has been disposed of.
        var server = await ServerProcess.StartAsync(
            [.. folder.Arguments, "--certificate", folder.File("chain.pem"), "--key", folder.File("key.pem"),
                "--relay", "us=far.example:9"]);
        var alice = new TestAccount(http, () => server.Address);
        await using (server)
        {
            Assert.Equal("https", server.Address.Scheme);
            await alice.RegisterAsync("Alice");
            Assert.Equal("far.example", (await alice.CallAsync(BackendCalls.Relay, new("us"))).Host);
            // A wrong password that contains the right one, and then a body with the password
            // unquoted, give the server two chances to write it into its log.
            await alice.LoginAsync("Alice", TestAccount.Password + "!");
            await alice.SendAsync(
                HttpMethod.Post, BackendCalls.Login.Path, new StringContent($"{{\"password\":{TestAccount.Password}}}"));
        }

        var kept = server.Output + string.Concat(Directory.GetFiles(folder.Path).Select(File.ReadAllText));
        // Finding the name proves that the text searched holds real data, as the two checks below
        // would pass on an empty text too.
        Assert.Contains("Alice", kept);
        Assert.DoesNotContain(TestAccount.Password, kept);
        Assert.DoesNotContain(alice.Token!, kept);
    }

    [Fact]
    public async Task AServerPaysOnceForAMatchThatARelayWithTheSharedKeySawAndOnceForClaimsThatNoneSaw()
    {
        var key = RandomNumberGenerator.GetBytes(32);
        File.WriteAllBytes(folder.File("relay.key"), key);
        using var http = new HttpClient();
        await using var server = await ServerProcess.StartAsync([.. folder.Arguments, "--relay-key", folder.File("relay.key")]);
        var alice = await new TestAccount(http, () => server.Address).RegisterAsync("Alice");

        // As a relay on another server would sign it, for a match of a minute that began a little over a minute ago.
        var began = TimeProvider.System.GetUtcNow() - TimeSpan.FromSeconds(70);
        var receipt = new RelayTickets(key, TimeProvider.System).Attest(Guid.NewGuid(), alice.Id, began).ToText();

        Assert.Equal("300", await alice.RunAsync("AddCoinEndGame", "300", receipt: receipt));
        Assert.Equal("AlreadyClaimed", await alice.RunAsync("AddCoinEndGame", "300", receipt: receipt));

        // An altered game that claims match after match that no relay saw is paid for one.
        var claims = await Task.WhenAll(Enumerable.Range(0, 30).Select(_ => alice.RunAsync("AddCoinEndGame", "300")));
        Assert.Equal(1, claims.Count(claim => claim == "300"));
        // 100 at the start, 300 for the receipt and 300 for one of the thirty claims make 700, so
        // the receipt did not use up the payment without one.
        Assert.Equal("CO 700, DM 10, BX 0", await alice.HoldingsAsync());
    }
}
