/*
 * Checks when ScreenCapture answers its waiting requests. With no capturing host they get null as
 * the frame ends; otherwise they wait until Fulfil hands over an image. The requests and the
 * HostCanCapture flag are static, so they outlive a single test.
 */
using Brothwick.Platform.Graphics;

namespace Brothwick.Tests.Graphics;

[Collection(EngineCollection.Name)]
public sealed class ScreenCaptureTests
{
    [Fact]
    public void AHostThatCannotDrawAnswersWithNothingAtTheEndOfTheFrame()
    {
        EngineRun.Start();
        ScreenCapture.HostCanCapture = false;
        var answers = new List<RasterImage?>();
        ScreenCapture.Request(answers.Add);

        EngineRun.Frames(1);

        Assert.Single(answers);
        Assert.Null(answers[0]);
        Assert.False(ScreenCapture.HasRequests);
    }

    [Fact]
    public void AHostThatDrawsAnswersEveryWaitingRequestOnce()
    {
        EngineRun.Start();
        ScreenCapture.HostCanCapture = true;
        try
        {
            var image = new RasterImage(2, 2, new byte[16]);
            var answers = new List<RasterImage?>();
            ScreenCapture.Request(answers.Add);
            // This callback asks again while Fulfil is running, so its inner request must not
            // receive the same image.
            ScreenCapture.Request(_ => ScreenCapture.Request(answers.Add));
            EngineRun.Frames(1);
            Assert.Empty(answers);

            ScreenCapture.Fulfil(image);

            Assert.Equal(new[] { image }, answers);
            // The request made inside an answer waits for the next frame's pixels.
            Assert.True(ScreenCapture.HasRequests);
        }
        finally
        {
            // Restored even when an assertion fails, since the static flag would otherwise carry
            // over into later tests.
            ScreenCapture.HostCanCapture = false;
        }
    }
}
