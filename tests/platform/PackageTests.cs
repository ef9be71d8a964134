/*
 * Builds small zip packages in memory, then loads them directly from bytes or through the package
 * cache and the rig's server. Zip makes a package of a manifest, a coral picture and a text, and
 * its parameters let the manifest and the stored entry disagree. The cache tests damage files in
 * the data folder, restart, move the clock or disturb the network, then judge by the result, by
 * the space used and by the number of requests that went out.
 */
using System.IO.Compression;
using System.Text;
using SkiaSharp;

namespace Pluvo.Platform.Tests;

/// <summary>Packages from bytes and through the cache.</summary>
public sealed class PackageTests : PlatformRig
{
    private const string Address = "games/memory.zip";
    private const int Day = 24 * 60 * 60;

    [Fact]
    public void Assets_are_found_by_name_and_kind()
    {
        // The picture and the text share the name "card", so only the type asked for tells them
        // apart. A kind that the package lacks gives null, even when the name exists.
        var package = Result(Package.FromBytesAsync(Zip()));

        var card = Result(package.LoadAsync<Sprite>("card"))!;

        Assert.Equal(("memory", "card"), (package.Name, card.Name));
        Assert.Equal((new Vector2(40, 60), new Vector2(0.5f, 0), new Edges(1, 2, 3, 4)), (card.Size, card.Pivot, card.Border));
        Assert.Same(card, package.Load<Sprite>("card"));
        Assert.Equal("Olá", package.Load<TextAsset>("card")!.Text);
        Assert.Null(package.Load<Sound>("card"));
        Assert.Null(Result(package.LoadAsync<Sprite>("other")));
    }

    [Fact]
    public void A_truncated_or_corrupt_package_loads_as_none()
    {
        var whole = Zip();
        // Tries each proper beginning of the package, from no bytes at all to one byte short. None
        // may load, however much of it could be read.
        for (var length = 0; length < whole.Length; length++)
            Assert.Null(Package.FromBytes(whole[..length]));

        // Some bytes, such as dates, mean nothing: a change there may load, but only as the same package.
        for (var place = 0; place < whole.Length; place++)
        {
            var damaged = whole.ToArray();
            // Flips a single bit in each byte in turn. A package that still loads must have the
            // same picture colour and text as before.
            damaged[place] ^= 0x10;
            if (Package.FromBytes(damaged) is not { } package)
                continue;
            Assert.Equal(SKColors.Coral, ColourOf(package.Load<Sprite>("card")!));
            Assert.Equal("Olá", package.Load<TextAsset>("card")!.Text);
        }

        Assert.NotNull(Finish(Package.FromBytesAsync("<html>"u8.ToArray())).Error);
    }

    [Fact]
    public void An_entrys_name_never_becomes_a_path()
    {
        File.WriteAllText(Folder["secret"], "secret");
        // This manifest names a real file on disk by its full path, but the zip has no such entry.
        // The load must fail and not read that file.
        Serve("reads.zip", Zip(textFile: Folder["secret"], storedAs: "other"));
        // Here the manifest and the entry agree on a name that climbs out of the folder. The
        // package loads, since the name is only a key into the zip, and no file called "escaped"
        // may appear anywhere under the test's root.
        Serve("writes.zip", Zip(textFile: "../../escaped", storedAs: "../../escaped"));

        Assert.Null(Finish(Services.Packages.Load("reads.zip")).Result);
        Assert.Equal("Olá", Result(Services.Packages.Load("writes.zip")).Load<TextAsset>("card")!.Text);

        Assert.Empty(Directory.GetFiles(Folder.Root, "escaped", SearchOption.AllDirectories));
    }

    [Fact]
    public void A_sprite_outlives_its_package_and_the_cached_file()
    {
        Serve(Address, Zip());
        var package = Result(Services.Packages.Load(Address));
        var card = package.Load<Sprite>("card")!;

        package.Unload();
        // With the package unloaded, the cached file removed and the collector run, the sprite can
        // draw only from what it holds itself.
        Services.Packages.Clear();
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.Null(package.Load<Sprite>("card"));
        Assert.Equal(SKColors.Coral, ColourOf(card));
    }

    [Fact]
    public void The_cache_serves_an_address_and_version_until_its_file_is_damaged()
    {
        Serve(Address, Zip());
        Result(Services.Packages.Load(Address));
        Restart();

        // The full address and the short one must lead to the same cache entry, also after a
        // restart, so the server has still seen one request.
        Result(Services.Packages.Load(Http.Server + Address));
        Assert.Single(Network.Requests);

        // Dropping the last 30 bytes makes the cached file unreadable. The first load downloads it
        // again, and the second must come from the repaired cache, which makes two requests and
        // not three.
        File.WriteAllBytes(Directory.GetFiles(Folder["data/packages"]).Single(), Zip()[..^30]);
        Result(Services.Packages.Load(Address));
        Result(Services.Packages.Load(Address));
        Assert.Equal(2, Network.Requests.Count);

        // A version is part of what identifies an entry, so the same address with version 1 is
        // downloaded separately.
        Result(Services.Packages.Load(Address, version: 1));
        Assert.Equal(3, Network.Requests.Count);
    }

    [Theory]
    [InlineData("cut short")]
    [InlineData("a picture's byte changed")]
    public void A_damaged_cached_package_goes_even_when_no_download_can_replace_it(string damage)
    {
        Serve(Address, Zip());
        Result(Services.Packages.Load(Address));
        var file = Directory.GetFiles(Folder["data/packages"]).Single();
        var damaged = File.ReadAllBytes(file);
        // Either a third of the file is missing, or its length is right and only the picture is
        // wrong. The second kind can be aimed because the picture is stored uncompressed, so its
        // bytes can be found in the zip.
        if (damage == "cut short")
            damaged = damaged[..(damaged.Length * 2 / 3)];
        else
            damaged[PlaceOf(Picture(), damaged) + 40] ^= 0x10;
        File.WriteAllBytes(file, damaged);
        Network.Refuse();

        // The first start must drop the damaged file although the network is refused. The second
        // shows that nothing of it was left to be found again.
        for (var start = 0; start < 2; start++)
        {
            Restart();
            Assert.Null(Finish(Services.Packages.Load(Address)).Result);
            Assert.False(Services.Packages.Has(Address));
            Assert.Equal(0, Services.Packages.SpaceUsed);
        }

        Network.Restore();
        // Clears the tally, so that the final count covers only the loads after the network came
        // back: one download, then one cache hit.
        Network.ForgetRequests();
        Assert.Equal("Olá", Result(Services.Packages.Load(Address)).Load<TextAsset>("card")!.Text);
        Result(Services.Packages.Load(Address));
        Assert.Single(Network.Requests);
    }

    [Fact]
    public void A_download_that_is_no_package_is_not_cached()
    {
        Serve(Address, Zip());
        // The three faults are a body cut short, a page in place of a package, and a sound package
        // sent with an error status. The last shows that the status counts even when the bytes are
        // good.
        Action[] faults = [() => Network.Truncate(), () => Network.Answer(200, "<html>"), () => Network.Answer(500, Zip())];
        foreach (var fault in faults)
        {
            fault();
            Assert.Null(Finish(Services.Packages.Load(Address)).Result);
            Assert.Equal(0, Services.Packages.SpaceUsed);
        }
    }

    [Fact]
    public void Packages_expire_from_their_last_use()
    {
        Serve("old.zip", Zip());
        Serve("used.zip", Zip());
        Result(Services.Packages.Load("old.zip"));
        Result(Services.Packages.Load("used.zip"));
        Now = Now.AddDays(10);
        Result(Services.Packages.Load("used.zip"));

        // It is now day 16. The old package was last used on day 0, beyond the 15 days allowed,
        // and the other on day 10.
        Now = Now.AddDays(6);
        Services.Packages.ClearUnused(15 * Day);
        Assert.False(Services.Packages.Has("old.zip"));

        // Set before the restart, and it must still hold after it. On day 16 the package has been
        // unused for 6 days and stays; on day 18 it is 8 days and goes. Neither a start nor Has
        // may count as a use, or it would still be there.
        Services.Packages.ExpirySeconds = 7 * Day;
        Restart();
        Assert.True(Services.Packages.Has("used.zip"));
        Now = Now.AddDays(2);
        Restart();
        Assert.False(Services.Packages.Has("used.zip"));
    }

    private static int PlaceOf(byte[] part, byte[] whole)
    {
        var place = whole.AsSpan().IndexOf(part);
        Assert.True(place >= 0);
        return place;
    }

    private static SKColor ColourOf(Sprite sprite)
    {
        using var image = sprite.Texture.Make();
        using var bitmap = SKBitmap.FromImage(image);
        // The picture is 2 by 2, so this is its last pixel and exists only if the whole image was
        // decoded.
        return bitmap.GetPixel(1, 1);
    }

    private static byte[] Picture()
    {
        using var bitmap = new SKBitmap(2, 2);
        bitmap.Erase(SKColors.Coral);
        using var encoded = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return encoded.ToArray();
    }

    /// <summary>
    /// The first name is what the manifest says, and the second is what the entry is really called.
    /// With the defaults they match, and the package is sound.
    /// </summary>
    private static byte[] Zip(string textFile = "card.txt", string storedAs = "card.txt")
    {
        var manifest = $$"""
            { "name": "memory", "assets": [
              { "name": "card", "kind": "picture", "file": "card.png",
                "size": [40, 60], "pivot": [0.5, 0], "border": [1, 2, 3, 4] },
              { "name": "card", "kind": "text", "file": {{JsonRecords.Write(textFile)}} } ] }
            """;
        var bytes = new MemoryStream();
        // The zip's directory is written when the archive is disposed, so the bytes may be taken
        // only after this block. The stream is closed by then, but ToArray still works on it.
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            Add(zip, "manifest.json", Encoding.UTF8.GetBytes(manifest), CompressionLevel.Optimal);
            // Stored uncompressed, so that a test can find the picture's bytes in the finished zip
            // and change one.
            Add(zip, "card.png", Picture(), CompressionLevel.NoCompression);
            Add(zip, storedAs, "Olá"u8, CompressionLevel.Optimal);
        }

        return bytes.ToArray();
    }

    private static void Add(ZipArchive zip, string name, ReadOnlySpan<byte> content, CompressionLevel level)
    {
        using var stream = zip.CreateEntry(name, level).Open();
        stream.Write(content);
    }
}
