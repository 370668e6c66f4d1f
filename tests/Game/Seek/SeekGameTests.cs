/*
 * Plays the game of finding listed things in a crowded picture, and checks its list, hints, clock
 * and offers. A thing leaves the list when it is found, so the tests read Listed and Spotlight
 * anew after each move.
 */
using PuzzleParade.Game;

namespace PuzzleParade.Tests;

public sealed class SeekGameTests
{
    private readonly Attempt _attempt = new("ui/VornGame");

    private GameRun Run => _attempt.Run;

    private string Clock => Run.TextOf("TimeText");

    private List<string> Listed => [.. Run.FindAll("Entry").Where(entry => entry.IsShown).Select(entry => entry.Name)];

    private GuideManager Spotlight => Run.World.Find<GuideManager>()!;

    [Fact]
    public void Every_listed_thing_is_in_the_picture_once_and_can_be_found()
    {
        var pictures = _attempt.Scene.Root.Elements("group").First(group => group.Text("name") == "Attic")
            .Descendants("pic").Select(pic => pic.Text("art")).ToList();
        Assert.True(pictures.Count >= 80 && Listed.Count >= 12);
        Assert.Equal(Listed.Order(), Run.FindAll("Sought").Select(item => item.Name).Order());

        // The list is read once, before the loop, so the entries that vanish inside it don't
        // disturb the loop.
        foreach (var thing in Listed)
        {
            // A thing drawn twice would leave the player a right-looking picture that doesn't
            // count.
            Assert.Single(pictures, thing);
            Run.Play($"tap Attic/{thing}; wait 0.4");
            Assert.DoesNotContain(thing, Listed);
        }
        Assert.Equal(0, StageCounter.Vorn.Value);
    }

    [Fact]
    public void Each_hint_shows_something_new_until_nothing_is_left()
    {
        for (var left = Listed.Count; left > 0; left--)
        {
            // The tap goes to wherever the hint points, so a hint for a thing already found would
            // leave the count unchanged.
            Run.Play("tap TipButton").Player.Tap(new Place(Spotlight.target!.Position));
            Assert.Equal(left - 1, Run.Wait(0.4f).FindAll("Entry").Count(entry => entry.IsShown));
        }
        Run.Play("tap TipButton");
        Assert.False(Spotlight.IsMask());
    }

    [Fact]
    public void A_second_tap_leaves_the_ring_at_its_true_size_and_a_later_one_does_nothing()
    {
        Run.Play("tap Attic/snail x2; wait 1; tap Attic/snail");

        Assert.True(Run.Find("snail/circle").HasScale(1));
        // The quick second tap still gets a verdict, while the one a second later gets none.
        Assert.Equal([Verdict.Right, Verdict.Right], _attempt.Verdicts);
    }

    [Fact]
    public void At_zero_the_search_goes_on_and_extra_time_starts_the_clock_again()
    {
        Assert.Equal("09:59", Clock);
        // The wait outlasts the ten minutes, so the snail is found with the clock at zero.
        Run.Play("wait 605; tap Attic/snail; wait 1");
        Assert.Equal("00:00", Clock);
        Assert.DoesNotContain("snail", Listed);

        // The two taps together bring about four minutes, without a video, and two seconds of them
        // have passed.
        Run.Play("tap AddTimeButton x2; wait 2");
        Assert.Equal(("03:57", 0), (Clock, Run.Device.Ads.RewardedVideosShown));
    }

    [Fact]
    public void With_no_video_loaded_the_clock_goes_on_and_the_hint_works_later()
    {
        Run.Device.Ads.FailLoads = true;
        // The request has to be made again for the failure to take effect, and once more below to
        // get a video.
        AdsManager.RequestAds();
        Run.Play("tap TipButton; wait 2");
        Assert.Equal(("09:57", false), (Clock, Spotlight.IsMask()));

        Run.Device.Ads.FailLoads = false;
        AdsManager.RequestAds();
        Run.Play("tap TipButton");
        Assert.True(Spotlight.IsMask());
    }
}
