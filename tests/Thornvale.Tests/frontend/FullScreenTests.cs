/*
 * Checks that the full-screen option, the device's state and the options tick box agree after a
 * restart, a change of scene or a press of F11.
 */
using Thornvale.Profile;
using Thornvale.Progress;
using Xunit;

namespace Thornvale.Tests.Frontend;

public class FullScreenTests : MenuFixture
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_stored_choice_holds_on_every_start_and_F11_switches_and_stores_it(bool stored)
    {
        OpenMenu();
        Options.fSetFullScreen(stored);
        ProfilerSaver.fSaveOptions();
        ProfilerSaver.fSaveFile();

        // a later start: the screen is as the last start left it until the profile is read
        game.Restart();
        // Set against the stored choice, so the check after OpenMenu passes only if reading the
        // profile switched the screen.
        host.devices.fullScreen = !stored;
        OpenMenu();
        Assert.Equal(stored, host.devices.fullScreen);

        host.PressKey("f11");
        Assert.Equal(!stored, host.devices.fullScreen);
        Assert.Equal(!stored, Options.fullScreen);
        // Memory goes back to the old choice before the reload; a file that F11 had not updated
        // would then bring that choice back.
        Options.fullScreen = stored;
        ProfilerPreload.fFirstLoad();
        ProfilerLoader.fLoadOptions();
        Assert.Equal(!stored, host.devices.fullScreen);
    }

    [Fact]
    public void F11_works_in_every_scene_and_the_options_tick_box_follows_it()
    {
        OpenMenu();
        menu.fOptions();
        host.Advance(0.3f);
        bool before = host.devices.fullScreen;
        host.PressKey("f11");
        Assert.Equal(!before, menu.oGUI!.fullScreen!.isOn);

        Thornvale.Content.Level.LevelLaunch.Start(1);
        Assert.True(ReachScene(Scenes.level));
        host.PressKey("f11");
        // This second press undoes the first, so the screen is back at the value read before
        // either.
        Assert.Equal(before, host.devices.fullScreen);
    }
}
