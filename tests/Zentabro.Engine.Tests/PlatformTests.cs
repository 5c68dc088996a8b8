/*
 * Exercises the engine's platform services against real files, shell scripts, native memory and
 * SDL's disk driver, with small stubs where an answer must be controlled. xUnit builds a new
 * instance of the class for each test case, so each case works in its own temporary folder, which
 * Dispose deletes with all that the services wrote there. Restarts are imitated by constructing a
 * second service over the same folder. Tests that need a shell or the GNU C library return early
 * or are skipped on other systems.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Reflection.Emit;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using System.Text;
using Zentabro.Engine.Platform;

namespace Zentabro.Engine.Tests;

public sealed class PlatformTests : IDisposable
{
    private readonly AppFolders _folders = AppFolders.Create(Directory.CreateTempSubdirectory("zentabro-").FullName);

    public void Dispose() => Directory.Delete(_folders.Data, recursive: true);

    [Theory]
    [InlineData("preferences.json")]
    [InlineData("preferences.json.tmp")]
    public void A_half_written_preference_file_loses_no_value(string victim)
    {
        // Three writes leave complete contents on disk, then one of the two names is overwritten
        // with the first half of those bytes. A new store must recover all three values whichever
        // name was hit, including the last one written.
        var before = new PreferenceFile(_folders);
        before.SetInt("sound", 1);
        before.SetFloat("ratio", 0.75f);
        before.SetString("name", "आशा");
        var whole = File.ReadAllBytes(InData("preferences.json"));
        File.WriteAllBytes(InData(victim), whole[..(whole.Length / 2)]);

        var after = new PreferenceFile(_folders);

        Assert.Equal((1, 0.75f, "आशा"), (after.GetInt("sound"), after.GetFloat("ratio"), after.GetString("name")));
        // The key exists but holds a string, so reading it as an integer gives the fallback rather
        // than an exception.
        Assert.Equal(7, after.GetInt("name", fallback: 7));
    }

    [Fact]
    public void The_preference_file_keeps_its_form_and_clearing_a_missing_key_writes_nothing()
    {
        var store = new PreferenceFile(_folders);
        store.SetString("never set", null);
        Assert.False(File.Exists(InData("preferences.json")));

        store.SetInt("sound", 1);
        // JSON has no number for NaN, so the value is expected as the string "NaN". A cleared key
        // stays in the file as an empty object, which reads back as null.
        store.SetFloat("ratio", float.NaN);
        store.SetString("name", "Ann");
        store.SetString("name", null);

        Assert.Equal("""{"sound":{"Int":1},"ratio":{"Float":"NaN"},"name":{}}""", File.ReadAllText(InData("preferences.json")));
        Assert.Equal((1, null), (new PreferenceFile(_folders).GetInt("sound"), new PreferenceFile(_folders).GetString("name")));
    }

    [Fact]
    public void Only_the_same_key_opens_an_untouched_protected_text()
    {
        var box = new FileKeyStore(_folders).Protect("₹ 482913");
        // The second store shares no memory with the first, so it can open the text only with the
        // key kept in app.key.
        var restarted = new FileKeyStore(_folders);

        Assert.Equal("₹ 482913", restarted.Unprotect(box));
        // The bad inputs are an empty text, one that is not base64, a text cut to 8 characters and
        // one whose first character differs. The conditional picks B when the text already starts
        // with A, so the change is real in every run.
        Assert.All(
            ["", "not base64", box[..8], (box[0] == 'A' ? 'B' : 'A') + box[1..]], bad => Assert.Null(restarted.Unprotect(bad)));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(InData("app.key")));

        // An unreadable key file must also end in null, not in an exception, when an older text is
        // opened.
        File.WriteAllText(InData("app.key"), "damaged");
        Assert.Null(new FileKeyStore(_folders).Unprotect(box));
    }

    [Theory]
    [InlineData("""{"Pin":"482913","PinColor":"red"}""", """{"Pin":***,"PinColor":"red"}""")]
    [InlineData("""{"profile":"{\"NewPin\":\"48 13\",\"UName\":\"Ann\"}"}""",
        """{"profile":"{\"NewPin\":***,\"UName\":\"Ann\"}"}""")]
    [InlineData("""{"Otp": 1234, "AcNumber":"5010001", "DeviceToken":"a:b"}""",
        """{"Otp": ***, "AcNumber":***, "DeviceToken":***}""")]
    [InlineData("GET /report?Guid=9f-2c&UserId=7", "GET /report?Guid=***&UserId=7")]
    [InlineData("""{"BankInfo":"A/c 50100234"}""", """{"BankInfo":***}""")]
    [InlineData("Token is : abc:12", "Token is : ***")]
    [InlineData("refused 9999 0000 1234 and ABCPE1234F", "refused *** and ***")]
    public void Crash_reports_hold_no_secret(string logged, string kept)
    {
        // The report must come out as exactly one line. The text in front of the message is left
        // unchecked, so the assertion compares only the end, from the separating space on.
        new CrashFile(_folders, TimeProvider.System).Log(logged);

        Assert.EndsWith(" " + kept, Assert.Single(File.ReadAllLines(InData("crash-reports.log"))));
    }

    /// <summary>
    /// WillingOpener reports success for whatever reaches Launch, so a false result shows that Open
    /// turned the link down itself. Surrounding spaces and an upper-case scheme are accepted.
    /// </summary>
    [Theory]
    [InlineData(" HTTPS://example.test/terms ", true)]
    [InlineData("upi://pay?pa=shop@bank&am=10", true)]
    [InlineData("mailto:help@example.test", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("--help", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData(null, false)]
    public void Only_harmless_links_reach_the_system(string? link, bool opens) =>
        Assert.Equal(opens, new WillingOpener().Open(link));

    /// <summary>
    /// With one second of patience, exit code 0 means opened and 3 means failed. The third script
    /// would fail after three seconds, but silence within the patience already counts as opened. A
    /// null script leaves no file to start, which counts as failed.
    /// </summary>
    [Theory]
    [InlineData("exit 0", true)]
    [InlineData("exit 3", false)]
    [InlineData("sleep 3; exit 1", true)]
    [InlineData(null, false)]
    public async Task The_desktop_opener_answers_what_its_opener_answered_in_time(string? script, bool hasOpened)
    {
        if (OperatingSystem.IsWindows())
            return;

        var desktop = new AskingOpener(_folders, Opener(script), patience: TimeSpan.FromSeconds(1));

        Assert.Equal(hasOpened, await desktop.Ask("https://example.test/pay?order=7"));
    }

    [AvaloniaFact]
    public void A_link_that_nothing_opened_is_told_on_the_ui_thread_and_the_wait_holds_nothing_up()
    {
        if (OperatingSystem.IsWindows())
            return;
        using var rig = new EngineRig();
        // The script fails after a second, so Open has to answer true before the outcome is known,
        // and the failure arrives later through Unopened.
        var desktop = new SystemLinkOpener(_folders, Opener("sleep 1; exit 3"));
        var told = new ConcurrentQueue<(string Link, int Thread)>();
        using var listening = desktop.Unopened.Subscribe(link => told.Enqueue((link, Environment.CurrentManagedThreadId)));

        Assert.True(desktop.Open("https://example.test/pay?plan=3&param=a+b/c="));
        Assert.False(GameLoop.HasPostedWork);
        // The test blocks the UI thread here without running its queue. The wait also stops if a
        // link is told directly from another thread, and the empty check that follows then fails.
        Assert.True(SpinWait.SpinUntil(() => GameLoop.HasPostedWork || !told.IsEmpty, TimeSpan.FromSeconds(30)));
        Assert.Empty(told);

        // Advancing runs the posted work on this thread. The link must arrive with its query
        // unchanged, plus sign, slash and equals sign included.
        rig.Advance(0.01);
        Assert.Equal([("https://example.test/pay?plan=3&param=a+b/c=", Environment.CurrentManagedThreadId)], told);
    }

    [Fact]
    public void Freed_native_memory_goes_back_to_the_system()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only the GNU C library hands back its free pages.");
        const int block = 32 * 1024, blocks = 4096;

        // Small blocks come from the heap rather than from mappings of their own. Every other one is freed, so that the
        // heap is full of holes that freeing alone does not give back.
        var allocated = Enumerable.Range(0, blocks).Select(_ => Marshal.AllocHGlobal(block)).ToList();
        foreach (var address in allocated)
        {
            // Writing one byte to each 4096-byte page makes the memory resident. Untouched pages
            // would not count in the working set, and there would be nothing to measure.
            for (var page = 0; page < block; page += 4096)
                Marshal.WriteByte(address, page, 1);
        }
        var (holes, kept) = (allocated.Where((_, i) => i % 2 == 0).ToList(), allocated.Where((_, i) => i % 2 == 1).ToList());
        holes.ForEach(Marshal.FreeHGlobal);
        var held = Environment.WorkingSet;

        NativeHeap.HandBackFreePages();

        // Measured before the kept blocks are freed, because releasing them could shrink the heap
        // by itself. The 2048 holes of 32 KiB make 64 MiB, of which more than half must come back.
        var handedBack = held - Environment.WorkingSet;
        kept.ForEach(Marshal.FreeHGlobal);
        Assert.True(handedBack > holes.Count * block / 2, $"{handedBack >> 20} MB came back.");
    }

    [Fact]
    public void At_rest_the_compilers_memory_goes_back_after_each_burst_of_work()
    {
        // The lambdas capture these variables, so the test changes the activity just by assigning
        // it, and the callbacks only write down their order.
        var (activity, told, waits) = (0L, new List<string>(), new List<TimeSpan>());
        var memory = new RestingMemory(() => activity, () => told.Add("wake"), () => told.Add("trim"), () => told.Add("collect"));
        void Step(int times)
        {
            for (var step = 0; step < times; step++)
                waits.Add(memory.Step());
        }
        var (apart, look) = (RestingMemory.Apart, RestingMemory.Look);

        // Five steps at an unchanged activity give three wakes and one trim, then nothing more.
        // Changing the count to 7 starts the same series again, and "collect" is not called in
        // either.
        Step(5);
        activity = 7;
        Step(4);

        // Each burst: the finalizer thread woken often enough, far enough apart, for the runtime to free both its batches.
        Assert.Equal(["wake", "wake", "wake", "trim", "wake", "wake", "wake", "trim"], told);
        Assert.Equal([apart, apart, look, look, look, apart, apart, look, look], waits);
        // The recorded steps run without real waiting and would pass with any spacing, so the
        // constant itself is checked here.
        Assert.True(apart > TimeSpan.FromSeconds(2));
    }

    [Fact]
    public async Task The_runtime_frees_what_its_compiler_kept_when_its_finalizer_thread_is_woken()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only the GNU C library counts what its heap holds.");
        var compiled = new Thread(() => CompileLargeMethod()) { IsBackground = true };
        var before = HeapInUse();
        compiled.Start();
        // The compiling thread has ended before the second reading, so the growth covers its whole
        // work.
        compiled.Join();
        var kept = HeapInUse() - before;

        // Trimming and collecting are empty here, which leaves waking the finalizer thread as the
        // only thing this object does to release memory. The real delays between steps are kept,
        // since the runtime needs that spacing.
        var memory = new RestingMemory(() => 1, GC.WaitForPendingFinalizers, () => { }, () => { });
        for (var step = 0; step < RestingMemory.WakeUps; step++)
            await Task.Delay(memory.Step(), TestContext.Current.CancellationToken);

        var freed = before + kept - HeapInUse();
        // The growth must exceed 1 MiB, or the test would prove nothing, and more than half of it
        // must be gone again.
        Assert.True(kept > 1 << 20 && freed > kept / 2, $"{kept >> 10} KiB kept, {freed >> 10} KiB freed.");
    }

    /// <summary>
    /// Emits 20,000 conditional blocks, each multiplying the argument by its step unless the
    /// argument is already greater. From 1, step 2 gives 2, step 3 gives 6, and steps 4 and 5 are
    /// skipped. The result is discarded: the call is there to make the runtime compile a very large
    /// method.
    /// </summary>
    private static void CompileLargeMethod()
    {
        var method = new DynamicMethod("large", typeof(int), [typeof(int)]);
        var il = method.GetILGenerator();
        for (var step = 0; step < 20_000; step++)
        {
            var skip = il.DefineLabel();
            il.Emit(OpCodes.Ldarg_0);
            il.Emit(OpCodes.Ldc_I4, step);
            il.Emit(OpCodes.Bgt, skip);
            il.Emit(OpCodes.Ldarg_0);
            il.Emit(OpCodes.Ldc_I4, step);
            il.Emit(OpCodes.Mul);
            il.Emit(OpCodes.Starg_S, (byte)0);
            il.MarkLabel(skip);
        }
        il.Emit(OpCodes.Ldarg_0);
        il.Emit(OpCodes.Ret);
        _ = method.CreateDelegate<Func<int, int>>()(1);
    }

    private static long HeapInUse() => (long)MallocInfo().InUse;

    [DllImport("libc", EntryPoint = "mallinfo2")]
    private static extern MallocCounts MallocInfo();

    /// <summary>
    /// The native function returns this structure by value, so the order and the pointer-sized
    /// width of the fields must match the C declaration. InUse is read by position, as the eighth
    /// field.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct MallocCounts(nuint Arena, nuint FreeChunks, nuint FastBins, nuint Mapped, nuint MappedBytes,
        nuint MaxTotal, nuint FastFree, nuint InUse, nuint Free, nuint TopFree);

    [Fact]
    public void The_mixer_restarts_ends_loops_and_stops_sounds()
    {
        var (once, loop) = (new SoundClip("once", () => [0.5f, 1]), new SoundClip("loop", () => [0.25f, 0.125f], loops: true));
        var (mixer, buffer) = (new Mixer(), new float[4]);

        mixer.Play(once);
        // Takes the first sample of the clip, so that the next Play must start it over from 0.5
        // instead of going on at 1.
        mixer.Fill(new float[1]);
        mixer.Play(once);
        mixer.Play(loop);
        mixer.Fill(buffer);
        // The first sample is 0.5 + 0.25. The second sum, 1.125, is limited to 1. After that the
        // single clip has ended and the loop goes on alone.
        Assert.Equal([0.75f, 1, 0.25f, 0.125f], buffer);

        mixer.Stop(loop);
        // The first fill after the stop still answers true, though it overwrites the buffer with
        // silence. Only the next one reports that nothing is left to play.
        Assert.True(mixer.Fill(buffer));
        Assert.Equal(new float[4], buffer);
        Assert.False(mixer.Fill(buffer));
    }

    [Fact]
    public async Task Sound_reaches_the_device_sample_for_sample()
    {
        // SDL's file device writes what it plays: at the app's rate and in its sample format it converts nothing, but it
        // plays in stereo, each channel a copy of the app's one.
        var file = Path.Combine(_folders.Data, "device.raw");
        // The hints have to be in place before SdlSoundOutput is created, since SDL reads them
        // when it picks a driver and opens the device.
        foreach (var (hint, value) in new[]
        {
            ("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", file), ("SDL_AUDIO_FORMAT", "F32"),
            ("SDL_AUDIO_FREQUENCY", $"{SoundClip.SampleRate}"),
        })
            Assert.True(SdlAudio.SetHint(hint, value));
        // The samples stay between 0.1 and 0.9, so none is zero and skipping the leading silence
        // in the file cannot remove part of the tone.
        var clip = new SoundClip("tone", () => [.. Enumerable.Range(0, 2_000).Select(i => 0.5f + (0.4f * MathF.Sin(i / 7f)))]);

        var output = new SdlSoundOutput();
        output.Play(clip);
        float[] expected = [.. clip.Samples.SelectMany(sample => new[] { sample, sample })], played = [];
        // The device plays in its own time, so the file is read again every 50 ms until 4,000
        // floats are there or ten seconds have passed.
        for (var wait = Stopwatch.StartNew(); played.Length < expected.Length && wait.Elapsed < TimeSpan.FromSeconds(10);)
        {
            await Task.Delay(50, TestContext.Current.CancellationToken);
            played = File.Exists(file) ? PlayedSamples(file) : [];
        }
        output.Dispose();

        Assert.Equal(expected, played.Take(expected.Length));
    }

    /// <summary>What the device has played so far, from the first sound on.</summary>
    private static float[] PlayedSamples(string file)
    {
        // The device still has the file open for writing, so sharing must allow that. The length
        // is rounded down to whole floats because a write may be only partly done.
        using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var bytes = new byte[stream.Length / sizeof(float) * sizeof(float)];
        stream.ReadExactly(bytes);
        return [.. MemoryMarshal.Cast<byte, float>(bytes).ToArray().SkipWhile(sample => sample == 0)];
    }

    [Fact]
    public async Task The_push_feed_asks_for_its_device_and_skips_blank_lines()
    {
        var server = new OneAnswer("\n" + """{"Title":"SMS","Body":"hello","Data":{"kind":"sms"}}""" + "\n");
        using var feed = new PushFeed(new HttpClient(server), new Uri("http://127.0.0.1/push"), "my device");
        // TrySetResult keeps the first message and ignores later ones. The handler gives the same
        // body to every request, so a repeated request may deliver it again.
        var received = new TaskCompletionSource<PushMessage>();
        feed.MessageReceived += message => received.TrySetResult(message);

        await feed.StartAsync();

        Assert.Equal(
            "hello", (await received.Task.WaitAsync(TimeSpan.FromSeconds(30), TestContext.Current.CancellationToken)).Body);
        Assert.Equal("?deviceId=my%20device", server.Query);
    }

    private string InData(string name) => Path.Combine(_folders.Data, name);

    /// <summary>A stand-in for the desktop's opener that runs a shell script; none at all for a null one.</summary>
    [UnsupportedOSPlatform("windows")]
    private string Opener(string? script)
    {
        // The path is returned even when no file is written, which makes starting it fail. A
        // written script needs the execute bit to run.
        var opener = InData("opener");
        if (script is null)
            return opener;
        File.WriteAllText(opener, $"#!/bin/sh\n{script}\n");
        File.SetUnixFileMode(opener, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        return opener;
    }

    private sealed class WillingOpener : LinkOpener
    {
        public override bool LaunchApp(string packageName) => throw new NotSupportedException();

        public override void OpenAppSettings() => throw new NotSupportedException();

        protected override Task<bool> Launch(Uri link) => Task.FromResult(true);
    }

    /// <summary>
    /// Makes the protected Launch callable, so that a test can await the final verdict, which Open
    /// does not wait for.
    /// </summary>
    private sealed class AskingOpener(AppFolders folders, string opener, TimeSpan patience)
        : SystemLinkOpener(folders, opener, patience)
    {
        public Task<bool> Ask(string link) => Launch(new Uri(link));
    }

    private sealed class OneAnswer(string body) : HttpMessageHandler
    {
        public string? Query { get; private set; }

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            Query = request.RequestUri?.Query;
            return Task.FromResult(
                new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent(body, Encoding.UTF8) });
        }
    }
}
