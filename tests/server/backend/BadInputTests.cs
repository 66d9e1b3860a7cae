/*
 * Sends 10,000 generated requests, 500 rounds of 20, and requires that none succeeds or disturbs
 * another player. In each round 19 go through the HTTP client and one goes as raw bytes over a
 * socket, while the bystander claims one coin and the clock then moves on by a match. The fixed
 * seed starts the generator from the same point on each run. The abstract class holds the test,
 * and its two subclasses choose the database, where null stands for SQLite.
 */
using System.Net.Sockets;
using System.Text;
using Ironkey.Wire.Backend;

namespace Ironkey.Server.Tests.Backend;

public abstract class BadInputTests(Postgres? postgres) : BackendTest(postgres)
{
    /// <summary>Every match of the test rules lasts a minute, and one that no relay saw is paid once in that time.</summary>
    private static readonly TimeSpan MatchTime = TimeSpan.FromSeconds(60);

    [Fact]
    public async Task TenThousandBadRequestsAreTurnedDownWhileABystanderPlaysOn()
    {
        var (mallory, bystander) = (await RegisterAsync("Mallory"), await RegisterAsync("Bystander"));
        var requests = new BadRequests(seed: 1);

        for (var round = 0; round < 500; round++)
        {
            // The raw request is drawn and started first, because the argument of Append is
            // evaluated before WhenAll walks the other 19.
            var attack = Task.WhenAll(
                Enumerable.Range(0, 19).Select(_ => ExpectRefusalAsync(mallory, requests.Next()))
                    .Append(ExpectNoSuccessAsync(requests.NextRaw(mallory.Token!))));
            Assert.Equal("1", await bystander.RunAsync("AddCoinEndGame", "1"));
            await attack;
            Pass(MatchTime);
        }

        Assert.Equal("CO 600, DM 10, BX 0", await bystander.HoldingsAsync());
        Assert.Equal("CO 100, DM 10, BX 0", await mallory.HoldingsAsync());
        Assert.Empty((await mallory.ReadAsync(BackendCalls.UserData)).Data);
    }

    private static async Task ExpectRefusalAsync(TestAccount sender, (HttpMethod Method, string Path, byte[] Body) request)
    {
        using var response = await sender.SendAsync(request.Method, request.Path, new ByteArrayContent(request.Body));
        var answer = await response.Content.ReadAsStringAsync();
        // A refusal may also come with a status outside 4xx, provided that its body carries the
        // BadRequest error.
        Assert.True(
            (int)response.StatusCode is >= 400 and < 500 || answer.Contains("\"error\":{\"code\":\"BadRequest\""),
            $"{request.Path} {Encoding.UTF8.GetString(request.Body)} was answered with {response.StatusCode} {answer}");
    }

    private async Task ExpectNoSuccessAsync(byte[] bytes)
    {
        using var connection = new TcpClient();
        var server = NextServer();
        await connection.ConnectAsync(server.Host, server.Port);
        try
        {
            var stream = connection.GetStream();
            await stream.WriteAsync(bytes);
            // Ending the sending side tells the server that no more bytes follow, so a request cut
            // short need not wait for its rest.
            connection.Client.Shutdown(SocketShutdown.Send);
            // A 4xx status, 505 or an empty reply passes, while 200 or 500 fails.
            Assert.Matches(@"^(HTTP/1.1 (4|505)|$)", await new StreamReader(stream).ReadToEndAsync());
        }
        catch (Exception e) when (e is IOException or SocketException)
        {
            // Losing the connection is a fair answer too.
        }
    }
}

public sealed class BadInputOnSqlite() : BadInputTests(null);

[Collection(nameof(Postgres))]
public sealed class BadInputOnPostgres(Postgres postgres) : BadInputTests(postgres);
