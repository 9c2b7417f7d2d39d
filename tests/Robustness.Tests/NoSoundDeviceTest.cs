using System.Diagnostics;
using Platform.Audio.Backend;
using Soundboard.Studio;

namespace Robustness.Tests;

/// <summary>Without a sound card the board plays through OpenAL Soft's null output, with nothing logged as wrong.</summary>
public sealed class NoSoundDeviceTest : IDisposable
{
    private readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void TheStudioPlaysASoundToItsEndOnTheChosenDevice()
    {
        var choice = new List<string>();
        var audio = AudioBackends.OpenDevice(choice.Add);
        string line = Assert.Single(choice);
        if (line.Contains("no sound device found")) Assert.Equal("OpenAL Soft (null)", audio.Name);
        else Assert.NotEqual("silent", audio.Name);

        using var board = new BoardFixture(HeadlessBoards.Small(), data.Path, audio);
        var studio = UI_StudioMenuManager.instance!;
        var category = board.Catalogue.Categories[0];
        studio.SetupUI(category.audioInformationList[0], category);
        board.Engine.Ui.Views.All.Single(v => v.ViewName == "Studio").Show();
        board.Host.StepSeconds(0.5);

        board.Host.PointerDown(studio.audioPlayButton.GameObject);
        board.Host.PointerUp();
        Assert.True(studio.audioSource.IsPlaying);

        // A device mixes on its own clock, so the quarter-second clip ends in real time; the deadline only stops a hang.
        var deadline = Stopwatch.StartNew();
        while (studio.audioSource.IsPlaying && deadline.Elapsed < TimeSpan.FromSeconds(10))
        {
            board.Host.Step();
            Thread.Sleep(5);
        }
        Assert.False(studio.audioSource.IsPlaying);
        board.Host.Step(5);
        Assert.Equal("Default", studio.animator.CurrentState);
        Assert.Empty(board.Problems);
    }
}
