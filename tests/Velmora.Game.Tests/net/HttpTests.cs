/*
 * Runs the game's two HTTP clients against a real web server on the loopback address. A test
 * chooses the server's reply, sends a request, and pumps frames with Headless.WaitForBackground
 * until the callback has come. It then checks both ends: the callback's arguments, and the
 * requests as the server recorded them. The helpers Answer and Pictures wrap this send-and-wait
 * cycle for single answers and for groups of picture requests.
 */
using Velmora.Game.Framework;
using Velmora.Game.Net;
using Velmora.Platform.Web;
using static Velmora.Fixtures.LoopbackWebServer;
using static Velmora.Game.Tests.Bytes;

namespace Velmora.Game.Tests.Net;

public class HttpTests
{
    static WWWResouceMannager Client => WWWResouceMannager.I;

    static byte[] Png => Sprite.Painted(6, 4, _ => { }).ToPng();

    [IsolatedFact]
    public void Json_is_posted_as_percent_encoded_form_data_and_answered_on_the_main_thread()
    {
        using var server = new LoopbackWebServer(_ => new Reply("""{"SC":1,"A":"é"}"""));

        var (ok, text) = Answer(done => Client.PostRequest(server.Url + "/Player/Login", """{"A":"é +&"}""", done));

        // The whole JSON text is the body, without a key in front. The é becomes its two UTF-8
        // bytes C3 A9, and the space becomes %20, not a plus sign.
        var expected = new Request("POST", "/Player/Login", "application/x-www-form-urlencoded", "%7B%22A%22%3A%22%C3%A9%20%2B%26%22%7D");
        Assert.Equal([expected], server.Requests);
        Assert.True(ok && text.IsNetSucceed());
        Assert.Equal("é", JsonHelper.DecodeJosn<MessageItem<string>>(text)!.A);
    }

    [IsolatedFact]
    public void Uploads_name_their_parts_after_the_field_and_the_kind_of_file()
    {
        using var server = new LoopbackWebServer(_ => new Reply("stored"));

        // Empty data fails without contacting the server, which is why the picture sent next is
        // the server's request 0.
        Assert.Equal((false, ""), Answer(done => Client.UpLoadPic(server.Url, [], done)));
        Assert.Equal((true, "stored"), Answer(done => Client.UpLoadPic(server.Url, Png, done)));
        Answer(done => Client.UpLoadFile(server.Url, "{}"u8.ToArray(), "save", done));

        var (picture, file) = (server.Requests[0], server.Requests[1]);
        Assert.StartsWith("multipart/form-data; boundary=", picture.ContentType);
        Assert.Contains("form-data; name=\"Pic\"; filename=\"Pic.png\"\r\nContent-Type: image/png\r\n", picture.Body);
        Assert.Contains("name=\"save\"; filename=\"save.dat\"\r\nContent-Type: application/octet-stream\r\n\r\n{}\r\n", file.Body);
        Assert.Contains("name=\"GameName\"\r\n\r\nVelmora\r\n", file.Body);
    }

    [IsolatedFact]
    public void Three_requests_for_a_picture_are_one_transfer_and_only_success_is_cached()
    {
        // The server's lambda captures this variable, so assigning a new reply later changes what
        // the same address answers.
        Reply reply = new("not a picture");
        using var server = new LoopbackWebServer(_ => reply);
        Assert.Equal([null, null], Pictures(server.Url, 2));

        reply = new Reply(Png);
        // Three requests at once and one afterwards all give the same sprite object, otherwise
        // Distinct would leave more than one.
        var picture = Assert.Single(Pictures(server.Url, 3).Concat(Pictures(server.Url, 1)).Distinct())!;
        // The server has seen two requests in all: one for the pair that failed, and one for the
        // four that succeeded. A cached failure would have left it at one.
        Assert.Equal((new Vector2(6, 4), 2), (picture.Size, server.Requests.Length));

        Client.RemoveCache(server.Url);
        Assert.NotSame(picture, Pictures(server.Url, 1)[0]);
    }

    [IsolatedFact]
    public void A_local_picture_loads_by_either_form_of_its_address()
    {
        using var folder = new TemporaryFolder();
        // The space, # and % in the name have meanings of their own in an address, so a loader
        // that mishandles the plain or the converted form would miss the file.
        var path = folder["my #1 100%.png"];
        File.WriteAllBytes(path, Png);

        Assert.NotNull(Pictures("file://" + path, 1)[0]);
        Assert.NotNull(Pictures(Util.GetFilePathToWWWPath(path), 1)[0]);
    }

    [IsolatedFact]
    public void A_download_reaches_every_caller_even_when_one_of_them_throws()
    {
        using var server = new LoopbackWebServer(_ => new Reply("1.0.2"));

        Client.RequestWebServer(server.Url, (_, _) => throw new InvalidOperationException());
        // Joins the transfer the throwing caller started, as the single recorded request shows,
        // and must still get its answer.
        var answer = Answer(done => Client.RequestWebServer(server.Url, (ok, body) => done(ok, body.Utf8ToString())));

        Assert.Equal((true, "1.0.2"), answer);
        Assert.Single(server.Requests);
        Assert.Contains(Faults.Take(), fault => fault.Contains("Execute LoadSprite Error url:"));
    }

    [IsolatedFact]
    public void An_error_status_a_dead_server_a_bad_address_and_silence_are_failures()
    {
        // A null reply makes the server accept the request and stay silent.
        using var server = new LoopbackWebServer(request => request.Path == "/silent" ? null : new Reply("oops", 500));
        // Starting a server and disposing it at once gives an address on which nothing listens any
        // more.
        var dead = new LoopbackWebServer(_ => null);
        dead.Dispose();

        Assert.Equal((false, "HTTP 500 InternalServerError"), Post(server.Url));
        Assert.False(Post(dead.Url).Ok);
        Assert.False(Post("no address").Ok);

        // Shortened just before the silent case, so that the other failures are not mistaken for
        // time-outs.
        WebTransfer.TimeLimit = TimeSpan.FromSeconds(0.2);
        Assert.Equal((false, "The request timed out."), Post(server.Url + "/silent"));

        static (bool Ok, string) Post(string url) => Answer(done => Client.PostRequest(url, "{}", done));
    }

    [IsolatedFact]
    public void A_silent_server_holds_up_neither_the_frames_nor_the_exit()
    {
        using var server = new LoopbackWebServer(_ => null);
        Headless.WebPatience = TimeSpan.Zero;

        Client.PostRequest(server.Url, "{}", null);
        // Makes sure the request has reached the server, so that the frames and the stop that
        // follow really run with a transfer open.
        Headless.WaitForBackground(() => server.Requests.Length == 1);
        Headless.Wait(5);
        Headless.Stop();

        Assert.Equal(1, WebTransfer.InFlight);
    }

    /// <summary>
    /// The first reply reads as id 9, code 1, length 2 and the text "hi", numbers low byte first.
    /// Code 0 silences both handler and callback. The third breaks off inside its length, and the
    /// message then counts as answered under its own id 7 with code 0 and no text.
    /// </summary>
    [IsolatedTheory]
    [InlineData("0900 01 0200 6869", "handler of 9: 1 hi, callback of 9: 1 hi")]
    [InlineData("0900 00 0200 6869", "")]
    [InlineData("0900 01 00", "handler of 7: 0 , callback of 7: 0 ")]
    public void A_form_message_is_routed_by_its_binary_reply(string reply, string expected)
    {
        using var server = new LoopbackWebServer(_ => new Reply(Hex(reply)));
        var heard = new List<string>();
        HttpNetWorkMananger.I.Init(server.Url + "/api");
        HttpNetWorkMananger.I.AddStringEvent(7, Hear("handler"));
        HttpNetWorkMananger.I.AddStringEvent(9, Hear("handler"));

        // Sent as 7 but answered as 9: the handler is picked by the id in the reply, while the
        // callback stays with its request and is told the reply's id.
        HttpNetWorkMananger.I.SendStringMessage(7, "a=b", Hear("callback"));
        Headless.WaitForBackground(() => WebTransfer.InFlight == 0);
        // The end of the transfer is not yet the delivery; the handlers are called in the frames
        // after it.
        Headless.Step(2);

        Assert.StartsWith("/api?tt=", server.Requests[0].Path);
        Assert.Equal("msgId=7&json=a%3Db", server.Requests[0].Body);
        Assert.Equal(expected, string.Join(", ", heard));

        HttpResqustCallBack Hear(string who) => (id, code, text) => heard.Add($"{who} of {id}: {code} {text}");
    }

    /// <summary>
    /// Sends one request and pumps frames until it is answered. It also demands exactly one answer,
    /// given on the calling thread, so tests that use it check both without saying so.
    /// </summary>
    static (bool, string) Answer(Action<Action<bool, string>> request)
    {
        var answers = new List<(bool, string, Thread)>();
        request((ok, text) => answers.Add((ok, text, Thread.CurrentThread)));
        Headless.WaitForBackground(() => answers.Count > 0);

        var (isOk, reply, thread) = Assert.Single(answers);
        Assert.Same(Thread.CurrentThread, thread);
        return (isOk, reply);
    }

    static List<Sprite?> Pictures(string url, int requests)
    {
        var pictures = new List<Sprite?>();
        // The requests go out before any frame is pumped, so they overlap and can share a
        // transfer.
        FunHelper.Do(_ => Client.LoadSprite(url, pictures.Add), requests);
        Headless.WaitForBackground(() => pictures.Count == requests);
        return pictures;
    }
}
