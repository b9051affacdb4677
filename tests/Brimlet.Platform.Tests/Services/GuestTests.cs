/*
 * Signs in as a guest through several devices over one data folder, where a new Device plays the
 * part of a new launch, to show that the user id lasts until SignOut.
 */
namespace Brimlet.Platform.Tests.Services;

public sealed class GuestTests : EngineTest
{
    [Fact]
    public void A_guest_stays_the_same_guest_from_launch_to_launch_until_signed_out()
    {
        var folder = new DataFolder(Path.Combine(Path.GetTempPath(), Path.GetRandomFileName()));
        try
        {
            var guest = SignInAsGuest(new Device(folder));
            var relaunched = new Device(folder);
            Assert.Equal(guest, SignInAsGuest(relaunched));

            relaunched.Identity.SignOut();
            var next = SignInAsGuest(relaunched);
            Assert.NotEqual(guest, next);
            Assert.Equal(next, SignInAsGuest(new Device(folder)));
        }
        finally
        {
            folder.Dispose();
            Directory.Delete(folder.Path, recursive: true);
        }
    }

    private string SignInAsGuest(Device device)
    {
        string? id = null;
        device.Identity.SignInAnonymously(user => id = user.UserId, error => Diary.Add(error.Message));
        // The answer arrives while frames run, so this polls until an id or an error comes, or
        // 1000 frames pass. An error then fails Expect, and a missing id fails IsType.
        for (var frames = 0; id is null && Diary.Count == 0 && frames < 1000; frames++)
        {
            Thread.Sleep(1);
            Frame();
        }

        Expect();
        return Assert.IsType<string>(id);
    }
}
