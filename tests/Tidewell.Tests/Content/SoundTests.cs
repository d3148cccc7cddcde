/*
 * Loads each clip of the shared sound groups and checks its samples for loudness, clean ends and
 * uniqueness.
 */
using Tidewell.Content;

namespace Tidewell.Tests;

public sealed class SoundTests
{
    [Fact]
    public async Task Every_sound_is_its_own_and_none_clips_or_clicks_at_its_ends()
    {
        HashSet<double> energies = [];
        foreach (var sound in Sounds.Groups.SelectMany(group => group.GetClipList()))
        {
            float[] samples = await sound.Second.AudioClip.Load();

            Assert.True(samples.Max(MathF.Abs) is > 0.1f and < 1, $"{sound.First} is silent or clips.");
            Assert.True(MathF.Abs(samples[0] - samples[^1]) < 0.02f, $"{sound.First} clicks at its ends.");
            // The sum of squares serves as a fingerprint: identical samples give the identical
            // sum, which Add refuses.
            Assert.True(energies.Add(samples.Sum(sample => (double)sample * sample)), $"{sound.First} repeats another sound.");
        }
    }
}
