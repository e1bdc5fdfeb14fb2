/*
 * Tests the CSV parsers, the filling of records from cells and the import of level tables over
 * HTTP. Links to spreadsheets point at a loopback listener that the constructor opens, so nothing
 * leaves the machine. A test that downloads first queues one canned answer with Serve, then calls
 * the reader or importer, which connects to it. The log that the launch collects shows whether a
 * failure was reported.
 */
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using Zorvane.Games.ScrewSort;

namespace Zorvane.Tests;

public sealed class ScrewSortTableTests : IDisposable
{
    private const string Header = "Boom,CageLevel,Sleep Level,Egg Level,LockStandLevel\r\n";

    /// <summary>
    /// Port 0 lets the system pick a free one. The real number is known only after Start, so the
    /// address is built after that.
    /// </summary>
    private readonly TcpListener server = new(IPAddress.Loopback, 0);
    private readonly List<string> log = [];
    private readonly Launch launch;
    /// <summary>
    /// Set on the server's thread before the answer goes out, so it is there once a download has
    /// finished.
    /// </summary>
    private string? requestLine;

    public ScrewSortTableTests()
    {
        server.Start();
        launch = Launcher.Start(new LaunchOptions
        {
            OnLog = log.Add,
        }, new ServiceSettings { Links = new() { Spreadsheets = $"http://{server.LocalEndpoint}" } });
    }

    /// <summary>
    /// Closing the listener also ends a server thread that is still waiting for a client; Serve
    /// catches the exception.
    /// </summary>
    public void Dispose()
    {
        launch.Dispose();
        server.Dispose();
    }

    /// <summary>
    /// With quoting, a cell may hold commas and line breaks, a doubled quote stands for one, the
    /// first of two equal headers wins, and a final line break adds a blank row. Without it, the
    /// last equal header wins, cells beyond the headers are dropped, a row with an empty first cell
    /// is skipped, and quotes stay in the values but not in the headers.
    /// </summary>
    [Theory]
    [InlineData(true, "a,b\r\n\"x,\ny\", 2\r\n\"p\"\"q\",\"\"", "a=x,\ny b= 2|a=p\"q b=")]
    [InlineData(true, "a,a\n1,2\n", "a=1|a=")]
    [InlineData(true, "", "")]
    [InlineData(false, "\"a\",b,a\r\n1,2,3,4\r\n,5\r\n\"6\"", "a=3 b=2|a=\"6\"")]
    public void TheParsersGiveRowsOfNamedCells(bool quoting, string text, string expected) => Assert.Equal(expected, string.Join('|',
        (quoting ? CSVOnlineReader.ReadNew(text) : CSVOnlineReader.Read(text))
        .Select(row => string.Join(' ', row.Select(cell => $"{cell.Key}={cell.Value}")))));

    [Fact]
    public void ARecordIsFilledAlikeInAnyLocaleAndTheLocaleStays()
    {
        // The invariant culture is read-only, so a clone is changed. In it "1.5" would be read
        // with the point as a group separator, unless the filling ignores the current culture.
        var (before, commas) = (CultureInfo.CurrentCulture, (CultureInfo)CultureInfo.InvariantCulture.Clone());
        (commas.NumberFormat.NumberDecimalSeparator, commas.NumberFormat.NumberGroupSeparator) = (",", ".");
        CultureInfo.CurrentCulture = commas;
        var part = CSVOnlineReader.Create<Part>(CSVOnlineReader.ReadNew("Count,Weight,Name\nmany,1.5,nut")[0]);
        (var after, CultureInfo.CurrentCulture) = (CultureInfo.CurrentCulture, before);

        Assert.Equal((7, 1.5f, "nut"), (part.Count, part.Weight, part.Name));
        Assert.Same(commas, after);
    }

    /// <summary>
    /// The bad bodies are a row with six cells under five headers, a quote that is never closed,
    /// and an error status.
    /// </summary>
    [Theory]
    [InlineData(200, Header + "1,2,3,4,5,6")]
    [InlineData(200, Header + "1,\"2")]
    [InlineData(404, "Not\nfound")]
    public void AnImportAppendsAndABadOneChangesNothing(int status, string bad)
    {
        var importer = new GetTypeLevel("a/b", 3);
        foreach (var (code, body) in new[] { (200, Header + "5,8,9,10,11\r\n6,,7,12,1"), (200, Header + "20,21,22,23,24"), (status, bad) })
        {
            // Serve answers one request, so it is called before each load. The body is ASCII, so
            // its length in characters is also its length in bytes.
            Serve($"HTTP/1.1 {code} -\r\nContent-Length: {body.Length}\r\n\r\n{body}");
            importer.LoadData();
        }
        Assert.Equal("GET /spreadsheets/d/a%2Fb/export?format=csv&id=a%2Fb&gid=3 HTTP/1.1", requestLine);
        // Two rows and then one more give three entries; the failed third import adds none.
        Assert.Equal([5, 6, 20], importer.lsLevelType.boomLevel);
        Assert.Equal([10, 0, 23], importer.lsLevelType.eggLevel);
        // The scanned rows are those of the last good import, which had a single row, while the
        // level lists above keep growing.
        Assert.Single(importer.lsScanLevels);
        Assert.Single(log, line => line.Contains("could not be read"));
    }

    [Fact]
    public void ADownloadThatStallsTimesOut()
    {
        // Promises 999 bytes but sends three, and the connection stays open. The part that came
        // would parse as a table, yet the result has to be empty.
        Serve("HTTP/1.1 200 -\r\nContent-Length: 999\r\n\r\na\n1");
        Assert.Empty(CSVOnlineReader.ReadGSheet("doc", 0, timeoutSeconds: 1));
        Assert.Contains("Timeout", log[^1]);
    }

    /// <summary>
    /// Answers one request, and leaves it to the client to hang up. The server has a thread of its own, so a test run that
    /// keeps every pooled thread busy cannot hold the answer back until the client gives up.
    /// </summary>
    private void Serve(string response) => new Thread(() =>
    {
        try
        {
            using var client = server.AcceptTcpClient();
            using var reader = new StreamReader(client.GetStream());
            requestLine = reader.ReadLine();
            client.GetStream().Write(System.Text.Encoding.ASCII.GetBytes(response));
            // Waits until the client closes. Returning earlier would close the connection, and a
            // stalled download would turn into a broken one.
            reader.ReadToEnd();
        }
        catch (Exception error) when (error is IOException or SocketException or ObjectDisposedException)
        {
            // The client hung up hard, or the test ended and closed the server.
        }
    })
    { IsBackground = true }.Start();

    private sealed class Part
    {
        /// <summary>
        /// Starts at 7, not 0, so that a cell like "many", which is no number, can be seen to leave
        /// the field alone.
        /// </summary>
        public int Count = 7;
        public float Weight = 1;
        public string Name = "";
    }
}
