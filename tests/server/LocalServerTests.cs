using System.Text.Json;

namespace Baize.Server.Tests;

public sealed class LocalServerTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("baize-").FullName;
    private readonly HttpClient client = new(new SocketsHttpHandler { UseProxy = false });
    private LocalServer server;

    public LocalServerTests() => server = Start();

    public void Dispose()
    {
        client.Dispose();
        server.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Theory]
    [InlineData("", 404)]
    [InlineData("[1]", 404)]
    [InlineData("""{"call":"Dance"}""", 404)]
    [InlineData("""{"call":"ChangeCountry","countryId":"Peru"}""", 404)]
    [InlineData("""{"call":"Auth","data":[]}""", 404)]
    [InlineData("""{"sessionId":"forged","call":"GetPlayerInfo"}""", 21)]
    [InlineData("""{"call":"ChangeName","name":" "}""", 28)]
    [InlineData("""{"call":"UpdateBalance","type":9,"value":1,"add":true,"countsForTables":true}""", 26)]
    [InlineData("""{"call":"UpdateBalance","type":0,"value":-1,"add":true,"countsForTables":true}""", 34)]
    public async Task AMalformedRequestGetsAnErrorCodeAndTheServerStaysUp(string data, int code)
    {
        Assert.Equal(code, (await Call(data)).GetProperty("error").GetInt32());
        Assert.Equal(0, (await Call("""{"call":"GetPlayerInfo"}""")).GetProperty("error").GetInt32());
    }

    [Fact]
    public async Task ThePlayerOutlivesTheServerAndADamagedFileIsKeptAside()
    {
        await Call("""{"call":"ChangeName","name":"さくら"}""");
        server.Dispose();
        server = Start();
        Assert.Equal("さくら", (await Call("""{"call":"GetPlayerInfo"}""")).GetProperty("name").GetString());

        server.Dispose();
        File.WriteAllText(Path.Combine(folder, "server.db"), "not a database");
        server = Start();
        Assert.Equal("Player", (await Call("""{"call":"GetPlayerInfo"}""")).GetProperty("name").GetString());
        Assert.Equal("not a database", File.ReadAllText(Path.Combine(folder, "server.db.damaged-1")));
    }

    private LocalServer Start() => new(folder, TimeProvider.System, _ => { });

    private async Task<JsonElement> Call(string data)
    {
        using var answer = await client.PostAsync(new Uri(server.Address, "api/"), new FormUrlEncodedContent([new("data", data)]));
        return JsonElement.Parse(await answer.Content.ReadAsStringAsync());
    }
}
