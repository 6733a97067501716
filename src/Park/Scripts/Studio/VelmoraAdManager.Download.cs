/*
 * Fetches the studio's info file in a coroutine, makes sure the listed pictures are in the disk
 * cache, and publishes the outcome through _ads, _adNo and _imagead. Download drives Steps, which
 * does the work in order: info file, listed games, random choice, popup. Each picture goes through
 * a CachedPicture, whose Stored flag tells Steps whether to go on.
 */
using System.Collections;
using Engine.Diagnostics;
using Engine.Net;
using Engine.Platform;
using Engine.Runtime;

namespace Park.Scripts.Studio;

public sealed partial class VelmoraAdManager
{
    private static readonly TimeSpan RequestTimeout = TimeSpan.FromSeconds(10);

    // Once per scene start. A failed request or a refused picture ends the routine where it is: what
    // was listed before stays, but no game is chosen unless the whole list went through.
    private IEnumerator Download()
    {
        try
        {
            // Steps is advanced by hand inside the try, so its early exits and exceptions all
            // reach the finally block, while its waits are passed on unchanged.
            var steps = Steps();
            while (steps.MoveNext())
            {
                yield return steps.Current;
            }
        }
        finally
        {
            IsDownloadDone = true;
        }
    }

    private IEnumerator Steps()
    {
        if (!Application.IsNetworkReachable)
        {
            yield break;
        }

        if (_path.Length == 0)
        {
            Log.Info("[VelmoraAdManager] No studio server is set; the studio button stays hidden.");
            yield break;
        }

        var request = Player.Current.Http.Get(_path, timeout: RequestTimeout);
        yield return request;
        if (!request.Result!.Succeeded)
        {
            Log.Error($"[VelmoraAdManager] {request.Result.Error} {_path}");
            yield break;
        }

        // Declared outside the try because C# allows no yield return in a try that has a catch,
        // and the waits below need the data.
        JsonData data;
        try
        {
            data = StudioFile.Parse(request.Result.Body);
        }
        catch (InvalidDataException e)
        {
            Log.Error($"[VelmoraAdManager] The studio's info file is refused: {e.Message}");
            yield break;
        }

        // Parse replaces a missing list with an empty one, so this is not null.
        foreach (var ad in data.velmoraad!)
        {
            // An entry without a usable picture name cannot be shown; the others still can.
            if (StudioPictureCache.NameOf(ad.imageurl) is not { } name)
            {
                continue;
            }

            var cached = new CachedPicture(name, ad.imageurl);
            yield return StartCoroutine(cached.Fetch());
            // If the third of five pictures fails, _ads keeps two games, _adNo stays -1 and the
            // popup is not tried.
            if (!cached.Stored)
            {
                yield break;
            }

            _ads.Add(ad);
        }

        // With no usable entry _adNo stays -1, which keeps the button hidden, but the popup is
        // still tried.
        if (_ads.Count > 0)
        {
            _adNo = GameRandom.Range(0, _ads.Count);
        }

        var popup = data.imagead;
        if (popup is null || string.IsNullOrWhiteSpace(popup.imageurl) || StudioPictureCache.NameOf(popup.imageurl) is not { } popupName)
        {
            yield break;
        }

        var picture = new CachedPicture(popupName, popup.imageurl);
        yield return StartCoroutine(picture.Fetch());
        if (picture.Stored)
        {
            _imagead = popup;
        }
    }

    /// <summary>One picture of the list: found in the cache, or downloaded, checked and stored there.</summary>
    private sealed class CachedPicture(string name, string url)
    {
        public bool Stored { get; private set; }

        public IEnumerator Fetch()
        {
            // The name alone decides, so a changed picture is fetched only under a new name.
            if (StudioPictureCache.Has(name))
            {
                Stored = true;
                yield break;
            }

            var request = Player.Current.Http.Get(url, timeout: RequestTimeout);
            yield return request;
            var result = request.Result!;
            if (!result.Succeeded)
            {
                Log.Error($"[VelmoraAdManager] {result.Error} {url}");
                yield break;
            }

            try
            {
                StudioPictureCache.Store(name, result.Body);
                // Reached only when Store did not throw.
                Stored = true;
            }
            catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException)
            {
                Log.Error($"[VelmoraAdManager] The picture {name} is refused: {e.Message}");
            }
        }
    }
}
