/*
 * Exercises services that hand out an authored record until a request brings another one from
 * remote text, a back end or a saved variable. Service and Remote build a service whose authored
 * Interval is 3, so a 3 after a request means it fell back. DataServicesSetup, added to a
 * TestWorld, sends the requests, while ScriptedBackend lists what it is asked and answers with a
 * task the test has chosen.
 */
using PersistentSO;
using Velmora.DataServices;

namespace Skeinwork.Tests.PersistenceTests;

public sealed class DataServiceTests
{
    public sealed record Schedule
    {
        public int Interval;
        public List<int> Levels = [];
    }

    /// <summary>
    /// The two checks refuse a record differently. A text from FindFault ends up in a warning, as
    /// with Interval 0, while a null from ValidateDataInternal drops the record without a word, as
    /// with 500. A null record passes through the second check as null, because comparing a missing
    /// Interval with 100 gives false.
    /// </summary>
    sealed class ScheduleService : DataReadService<Schedule>
    {
        protected override string? FindFault(Schedule data) => data.Interval > 0 ? null : "Interval must be above 0.";
        protected override Schedule? ValidateDataInternal(Schedule? data) => data?.Interval > 100 ? null : data;
    }

    sealed class SavedSchedule : PersistentVariable<Schedule>;

    sealed class ScriptedBackend : DataBackend
    {
        public readonly List<(string Request, object? Data)> Requests = [];
        /// <summary>
        /// A finished task holding a string, so by default it suits a poster that expects a string
        /// but not a reader or writer of Schedule.
        /// </summary>
        public Task<object?> Answer = Task.FromResult<object?>("404");

        public override Task<object?> Get(string key) => Ask($"get {key}", null);
        public override Task<object?> Set(string key, object? data) => Ask($"set {key}", data);
        public override Task<object?> Post(string key, object? data) => Ask($"post {key}", data);

        /// <summary>
        /// The request is noted before the answer is known, so it is listed even if the task is
        /// pending or has failed.
        /// </summary>
        Task<object?> Ask(string request, object? data)
        {
            Requests.Add((request, data));
            return Answer;
        }
    }

    static ScheduleService Service(DataProvider<Schedule> provider) =>
        new() { initialData = new() { Interval = 3 }, plainDataProvider = provider };

    static ScheduleService Remote(string text) =>
        Service(new RemoteConfigDataProvider<Schedule> { remoteConfigStringVariable = new(text) });

    /// <summary>The tests never wait: a task is finished by the time they look.</summary>
    static T Answer<T>(Task<T> task) => task.IsCompleted ? task.Result : throw new InvalidOperationException("There is no answer yet.");

    /// <summary>
    /// Blank text counts as no record and falls back to 3 without a warning. A null list and
    /// unparsable text also fall back, but their warnings must name the field or the type.
    /// </summary>
    [Theory]
    [InlineData(""" {"Interval":5} """, 5, null)]
    [InlineData(" \n", 3, null)]
    [InlineData("""{"Interval":500}""", 3, null)]
    [InlineData("""{"Interval":0}""", 3, "above 0")]
    [InlineData("""{"Interval":5,"Levels":null}""", 3, "Levels")]
    [InlineData("{oops", 3, "Schedule")]
    public void Only_a_sound_remote_record_is_served_and_later_services_are_always_asked(string text, int interval, string? warning)
    {
        using var world = new TestWorld();
        ScheduleService service = Remote(text), later = Remote("""{"Interval":9}""");
        Assert.Same(service.InitialData, service.Data);

        world.Add(new DataServicesSetup { dataServices = [service, later], getOnCreation = true });

        Assert.Equal((interval, 9), (service.Data.Interval, later.Data.Interval));
        // Even a fallback must not share its list with the authored record, or a change to the
        // served data would alter what later fallbacks serve.
        Assert.NotSame(service.InitialData.Levels, service.Data.Levels);
        Assert.True(warning is null ? world.Log.Count == 0 : world.Logged(LogKind.Warning, warning));
        Assert.Equal(interval, Answer(Remote(text).GetAsync()).Interval);
    }

    [Fact]
    public void The_authored_record_is_served_until_a_slow_back_end_answers_and_again_after_it_rejects()
    {
        using var world = new TestWorld();
        var provider = new DataBackendDataProvider<Schedule> { key = "schedule" };
        var service = Service(provider);
        // Leaves the answer open, so that the test can look at the service while the request is
        // still under way.
        var pending = new TaskCompletionSource<object?>();
        var backend = world.Add(new ScriptedBackend { dataBackendUsers = [provider], Answer = pending.Task });
        List<int> delivered = [];

        world.World.Run(() => service.Get(record => delivered.Add(record.Interval)));
        Assert.Same(service.InitialData, service.Data);
        pending.SetResult(new Schedule { Interval = 5 });
        world.RunFrames(2);
        Assert.Equal(5, service.Data.Interval);

        // A rejected request does not keep the last good answer: Data goes from 5 back to the
        // authored 3. The callback is not called for it, so delivered still holds just the 5.
        backend.Answer = Task.FromException<object?>(new IOException());
        service.Get(record => delivered.Add(record.Interval));
        Assert.True(service.GetAsync().IsFaulted);
        Assert.Equal(3, service.Data.Interval);
        Assert.Equal([5], delivered);
    }

    [Fact]
    public void A_back_end_meets_its_users_and_an_answer_of_another_type_counts_as_none()
    {
        using var world = new TestWorld();
        var provider = new DataBackendDataProvider<Schedule> { key = "a" };
        var writer = new DataBackendDataWriter<Schedule> { key = "b" };
        var poster = new DataBackendDataPoster<Empty, string> { key = "c" };
        var schedule = new Schedule();
        // Until a back end has taken the provider as a user, asking ends in this exception, which
        // is also what the Answer helper throws for an unfinished task.
        Assert.Throws<InvalidOperationException>(() => Answer(provider.Get()));

        var stranger = new SharedEvent { Name = "Won" };
        // The stranger and the null stand before the writer and the poster, so this also shows
        // that a bad entry is reported and skipped without keeping later users from being
        // connected.
        var backend = world.Add(new ScriptedBackend { dataBackendUsers = [provider, stranger, null, writer, poster] });

        Assert.Equal([new(LogKind.Message, "Won is not IDataBackendUser!"), new(LogKind.Message, " is null!")], world.Log);
        // The back end answers "404" to all three. It is no Schedule, so the reader and the writer
        // give null, while the poster expects a string and passes it on.
        Assert.Null(Answer(provider.Get()));
        Assert.Null(Answer(new DataWriteService<Schedule> { dataWriter = writer }.Set(schedule)));
        Assert.Equal("404", Answer(new DataPostService<Empty, string> { dataPoster = poster }.Post()));
        Assert.Equal([("get a", null), ("set b", schedule), ("post c", null)], backend.Requests);
    }

    [Fact]
    public void A_saved_value_can_stand_behind_a_writer_and_a_read_service()
    {
        using var world = new TestWorld();
        var saved = new SavedSchedule { guid = new(0, 0, 0, 1), initialValue = new() };
        var service = Service(new PersistentVariableDataProvider<Schedule> { variable = saved });

        Assert.Equal(8, Answer(new PersistentVariableDataWriter<Schedule> { variable = saved }.Set(new() { Interval = 8 }))?.Interval);
        // With getOnStart the request waits for the first frame, so the authored 3 is still served
        // right after the setup is added and the saved 8 only after RunFrames.
        world.Add(new DataServicesSetup { dataServices = [service], getOnStart = true });
        Assert.Equal(3, service.Data.Interval);
        world.RunFrames();

        Assert.Equal(8, service.Data.Interval);
    }

    [Fact]
    public void The_authored_record_travels_by_clipboard_and_a_bad_paste_loses_nothing()
    {
        using var world = new TestWorld();
        var service = Remote("");

        service.CopyInitialDataJsonToClipboard(prettyPrint: false);
        // The 3 of Interval is the only one in the copied JSON, as Levels is empty, so replacing
        // the digit edits just that field.
        world.Machine.ClipboardText = world.Machine.ClipboardText.Replace('3', '4');
        service.PasteInitialDataJsonFromClipboard();
        world.Machine.ClipboardText = "shopping list";
        service.PasteInitialDataJsonFromClipboard();

        Assert.Equal(4, service.InitialData.Interval);
        Assert.True(world.Logged(LogKind.Warning, "clipboard"));
    }
}
