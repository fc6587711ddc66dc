/*
 * Builds the editor's Share tab and reports how each copy, paste, upload or download went in one
 * status line. Uploads and downloads pass through the integration object to the requester, whose
 * events come back through Reports; copy and paste go straight to the board's saver and creator. A
 * level can arrive and still be refused by the creator, so wasRefused and downloading carry that
 * outcome from the refusal to the closing message. Both are reset at the start of each paste or
 * download.
 */
using CreatorModeAPI;
using Velmora.Skeinwork;
using static Skeinwork.Content.EditorWidgets;
using static Skeinwork.Content.Palette;
using static Skeinwork.Content.Widgets;

namespace Skeinwork.Content;

/// <summary>Getting a level in and out: as JSON on the clipboard, or by id through the sharing server.</summary>
sealed class SharePage
{
    readonly Workbench bench;
    readonly CreatorApiRequester requester;
    readonly CreatorApiRequestLevelIntegration sharing;
    readonly SceneObject status = Text("Nothing has been shared yet.", 34, Walnut).Fill(8);
    /// <summary>
    /// Covers the tiles and both rows but not the status line, so all of the controls can be shut
    /// off together during a request while the news stays readable.
    /// </summary>
    readonly CanvasGroup buttons = new();
    /// <summary>
    /// Set by Refused and read by Arrived, so that a success message does not overwrite the reason
    /// for a refusal.
    /// </summary>
    bool wasRefused;

    /// <summary>The id of the level on its way, until it is built or refused; none for a paste.</summary>
    string? downloading;

    /// <summary>
    /// The requester has to exist first, since the integration and the listener are both handed it.
    /// All go on the bench root along with the refusal binding, so answers are still heard when the
    /// page is not showing.
    /// </summary>
    SharePage(Workbench bench)
    {
        this.bench = bench;
        requester = new() { baseUrl = bench.Assets.Editor.SharingUrl.Value };
        sharing = new() { apiRequester = requester, levelSaver = bench.Board.Saver, levelCreator = bench.Board.Creator };
        bench.Root.With(requester, sharing, Reports(), Binding.On(bench.Board.Creator.OnLevelRefused, Refused));
    }

    public static EditorPage Page(Workbench bench) => new("Share", Icon.Share, new SharePage(bench).Content())
    {
        Hint = "Pass a level on as text, or by its id.",
        EditsLevel = true,
    };

    SceneObject Content()
    {
        // Copy and Upload run inside a capture, so the saver has the board's present state before
        // it is read. Paste and download replace the board and need none.
        var tiles = Row(16,
            Tile("Copy JSON", Icon.Copy, () => bench.Capture(_ => Copy())).Wide(),
            Tile("Paste JSON", Icon.Paste, Paste).Wide(),
            Tile("Upload", Icon.Upload, () => bench.Capture(_ => sharing.UploadLevelToServer())).Wide(),
            Tile("Paste id", Icon.Download, DownloadFromClipboard).Wide());
        var controls = Column(14, tiles.Wide(), DownloadRow(), ServerRow()).Wide().With(buttons);
        return Column(14, controls, Panel(Surfaces.Tray(24), status).Fill()).Fill(8);
    }

    SceneObject DownloadRow()
    {
        var box = Field("Level id").Its(out TextField field).Sized(520, 84);
        // Enter in the field and the Download button both go through SubmitValue, so the id is
        // trimmed in one place, before Download tests it for being empty.
        var id = new InputFieldController { inputField = field, OnSubmit = { text => Download(text.Trim()) } };
        field.Submitted.Add(_ => id.SubmitValue());
        return SwitchRow("Id", box, SmallButton("Download", id.SubmitValue, 260)).With(id).Height(84);
    }

    SceneObject ServerRow()
    {
        var box = Field("Server address").Its(out TextField field).Sized(800, 84);
        field.SetSilently(requester.baseUrl);
        field.EditingEnded.Add(text =>
        {
            // Spaces go first, then slashes at the end, so a lone "/" also becomes empty and falls
            // back to the default address. The cleaned address is shown in the field, used from
            // the next request on, and stored.
            string url = text.Trim().TrimEnd('/');
            requester.baseUrl = url == "" ? CreatorApiRequester.DefaultBaseUrl : url;
            field.SetSilently(requester.baseUrl);
            bench.Assets.Editor.SharingUrl.Value = requester.baseUrl;
        });
        return SwitchRow("Server", box).Height(84);
    }

    /// <summary>
    /// Waiting ends on both the finished and the failed event; dropping either would leave the
    /// buttons unusable after that outcome. For a download, the started event must come before any
    /// refusal, because it clears the last result and notes the id.
    /// </summary>
    CreatorApiRequesterListener Reports() => new()
    {
        requester = requester,
        OnAnyRequestStarted = { () => SetWaiting(true) },
        OnAnyRequestFinished = { () => SetWaiting(false) },
        OnAnyRequestFailed = { () => SetWaiting(false) },
        OnAddCreatorLevelStarted = { () => Say(Icon.Hourglass, Walnut, "Uploading…") },
        OnAddCreatorLevelFinished = { id => Succeed($"Uploaded. Its id, {id}, is on the clipboard.") },
        OnAddCreatorLevelFailed = { () => Fail(UploadFailure()) },
        OnGetCreatorLevelByIdStarted = { id => (wasRefused, downloading) = (false, id.Trim()), _ => Say(Icon.Hourglass, Walnut, "Downloading…") },
        OnGetCreatorLevelByIdFinished = { id => Arrived($"Level {id} is on the board.") },
        OnGetCreatorLevelByIdFailed = { id => Fail(DownloadFailure(id.Trim())), _ => downloading = null },
    };

    /// <summary>
    /// Reads the requester's last failure, so it has to be called while that failure is being
    /// reported, before another request can replace it. Kinds not listed count as the server being
    /// out of reach.
    /// </summary>
    string UploadFailure() => requester.LastFailure switch
    {
        CreatorRequestFailure.NoId => "The server took the level but gave it no id. Try again.",
        CreatorRequestFailure.NotALevel => "The server's answer cannot be read. Is that address a level server?",
        CreatorRequestFailure.Refused => ServerSaid("The server turned the level down."),
        _ => Unreachable,
    };

    string DownloadFailure(string id) => requester.LastFailure switch
    {
        CreatorRequestFailure.NoSuchLevel => $"No level has the id {id}.",
        CreatorRequestFailure.NotALevel => $"The server's answer for {id} is not a level.",
        CreatorRequestFailure.Refused => ServerSaid($"The server did not give out {id}."),
        _ => Unreachable,
    };

    const string Unreachable = "The server cannot be reached. Is it running, and is its address right?";

    /// <summary>
    /// Adds the server's own words where there are some; with an empty text the news stands alone.
    /// </summary>
    string ServerSaid(string news) => requester.LastFailureText is "" ? news : $"{news} It says: {requester.LastFailureText}";

    void Copy()
    {
        bench.Board.Saver.CopyLevelDataJsonToClipboard();
        Succeed("The level is on the clipboard.");
    }

    void Paste()
    {
        (wasRefused, downloading) = (false, null);
        // The flags are cleared just before this, and a refusal raised during the call sets
        // wasRefused, which Arrived then respects. A late flag from an earlier level would
        // otherwise silence a good paste.
        bench.Board.Creator.CreateLevelFromJsonClipBoard();
        Arrived("The pasted level is on the board.");
    }

    /// <summary>
    /// Expects an id that is already trimmed. An empty one is answered here and sends no request.
    /// </summary>
    void Download(string id)
    {
        if (id == "") Fail("Type the id of a level first.");
        else sharing.DownloadLevelFromServer(id);
    }

    void DownloadFromClipboard()
    {
        if (World.Current.Platform.Clipboard.Text == "") Fail("There is no id on the clipboard.");
        else sharing.DownloadLevelFromServerFromClipboard();
    }

    void SetWaiting(bool waiting) => buttons.SetUsable(!waiting);

    /// <summary>
    /// Bound to the creator's event, so it also hears refusals that no download caused. The id is
    /// named only when one is on its way; otherwise the creator's reason is shown as it came.
    /// </summary>
    void Refused(string reason)
    {
        wasRefused = true;
        Fail(downloading is null ? reason : $"Level {downloading} cannot be played. {reason}");
    }

    /// <summary>A level that arrived but could not be built has had its say already.</summary>
    void Arrived(string news)
    {
        // Speaks only if no refusal came first, but forgets the id in both cases, so a later
        // refusal is not blamed on this download.
        if (!wasRefused) Succeed(news);
        downloading = null;
    }

    void Succeed(string news) => Say(Icon.Check, Leaf.Dark().Dark(), news);

    void Fail(string reason)
    {
        Sounds.Refuse.Play();
        Say(Icon.Warning, Berry, reason);
    }

    void Say(Icon icon, Color color, string text)
    {
        var label = status.Get<Label>();
        (label.Text, label.Color) = ($"<icon={icon}> {text}", color);
        // The status line is out of sight when another tab is open or the panels are hidden, so
        // the news goes out as a toast instead.
        if (!status.IsActiveInScene) Toast.Show(text);
    }
}
