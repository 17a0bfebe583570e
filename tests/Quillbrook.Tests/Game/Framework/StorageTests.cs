/*
 * Covers the encrypted key and value store and the remote variables that keep their values in it.
 * SecurePrefs and RemoteVars are static, so each test works on the state set up by the field and
 * the constructor. Serialize and Deserialize make the exact round trip, Salvage rescues what it
 * can from a damaged blob, and RemoteVars stores its values under keys that begin with
 * "RemoteVars_".
 */
using System.Globalization;
using System.Security.Cryptography;

namespace Quillbrook.Tests.Game.Framework;

public sealed class StorageTests : IDisposable
{
    /// <summary>
    /// German writes a decimal comma and groups thousands with points, which exposes number
    /// handling that depends on the device.
    /// </summary>
    private readonly TestGame game = TestGame.Empty(new GameSetup { Culture = new CultureInfo("de-DE") });

    public StorageTests()
    {
        // Fixed keys make the encrypted bytes repeatable. The field above is initialized first, so
        // the game already runs when they are set.
        SecurePrefs.Init("0123456789abcdef", "fedcba9876543210");
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheSaveFormatNeverChanges()
    {
        // Made with openssl: "coins" and "-15" under the first key, a line each, and that text under the second.
        const string Blob = "DT+KokilOChwf6Sl41Eh4xStu2vK/E8VRMtU3yiK97iqYwwQoujpYYtjbjhd2rakbI7EvZbF5r5A9TaF4t3tkA==";
        // Adding to a key that does not exist counts from 0 and so stores -15.
        SecurePrefs.AddLong("coins", -15);
        Assert.Equal(Blob, Convert.ToBase64String(SecurePrefs.Serialize()!));
        Assert.Equal(new() { ["coins"] = "-15" }, SecurePrefs.DeserializeToDictionary(Convert.FromBase64String(Blob)));
    }

    [Fact]
    public void ValuesSurviveASaveAndNumbersIgnoreTheDevicesCulture()
    {
        SecurePrefs.SetFloat("new", 0.75f);
        // A comma is still understood when read, though SetFloat writes a point even under the
        // German culture.
        SecurePrefs.SetString("old", "0,75");
        SecurePrefs.SetBool("flag", true);
        SecurePrefs.SetJson("list", new[] { 1, 2 });
        SecurePrefs.Deserialize(SecurePrefs.Serialize()!);

        Assert.Equal(("0.75", 0.75f, "True"), (SecurePrefs.GetString("new"), SecurePrefs.GetFloat("old"), SecurePrefs.GetString("flag")));
        Assert.Equal(2, (int)SecurePrefs.GetJson("list")![1]!);
        Assert.Equal((0, null, false), (SecurePrefs.GetInt("none"), SecurePrefs.GetJson("none"), SecurePrefs.HasKey("none")));
        // A missing key gives 0, but a text that is no number throws.
        Assert.Throws<FormatException>(() => SecurePrefs.GetInt("flag"));
        Assert.Equal("1.234.567", 1234567.Format());
    }

    [Fact]
    public void ACutBlobFailsAndLeavesTheStoreEmpty()
    {
        SecurePrefs.SetInt("a", 1);
        // Three bytes less leave no whole number of cipher blocks. The value set before must be
        // gone too, as a failed load does not keep the old entries.
        Assert.ThrowsAny<CryptographicException>(() => SecurePrefs.Deserialize(SecurePrefs.Serialize()![..^3]));
        Assert.Empty(SecurePrefs.Keys);
    }

    [Fact]
    public void WhatADamagedBlobStillHoldsIsReadAndNothingElse()
    {
        // Keys and values of changing lengths make the entries begin and end at different places
        // within the 16-byte blocks.
        var entries = Enumerable.Range(0, 30).ToDictionary(i => $"key_{new string('k', i % 7)}{i}", i => new string('v', i * 3 % 40) + i);
        foreach (var (key, value) in entries)
        {
            SecurePrefs.SetString(key, value);
        }

        byte[] blob = SecurePrefs.Serialize()!;
        for (int block = 0; block < blob.Length / 16; block++)
        {
            byte[] flipped = [.. blob];
            // Each round flips one bit in another block, at a byte and bit that move along with
            // it. That may cost at most two of the 30 entries.
            flipped[(block * 16) + (block % 16)] ^= (byte)(1 << (block % 8));
            Assert.InRange(Salvaged(flipped), entries.Count - 2, entries.Count);
        }

        Assert.Equal(entries.Count, Salvaged(blob));
        Assert.Equal(0, Salvaged([]));
        // Half the blob yields 12 to 15 entries, and losing only the last byte costs one at most.
        Assert.InRange(Salvaged(blob[..(blob.Length / 2)]), (entries.Count / 2) - 3, entries.Count / 2);
        Assert.InRange(Salvaged(blob[..^1]), entries.Count - 1, entries.Count);

        int Salvaged(byte[] damaged)
        {
            int count = SecurePrefs.Salvage(damaged);
            // Keys are held encrypted and are decrypted for the lookup. An entry garbled by the
            // damage would be missing from the originals or differ from them, so nothing made up
            // gets through.
            Assert.All(SecurePrefs.Keys.Select(SecurePrefs.Decrypt), key => Assert.Equal(entries[key], SecurePrefs.GetString(key)));
            Assert.Equal(count, SecurePrefs.Keys.Count);
            return count;
        }
    }

    [Fact]
    public void AStoredRemoteValueWinsOverItsDefault()
    {
        SecurePrefs.SetString("RemoteVars_aBCD", "40");
        RemoteVars.Add("a.b", "c_d", 31);
        // The parts "a.b" and "c_d" join to the name aBCD, under which the stored 40 beats the
        // default 31. Adding that name again further down throws.
        Assert.Equal(40f, RemoteVars.Get<float>("aBCD"));

        // An older save may hold a fetched text that never converted.
        SecurePrefs.SetString("RemoteVars_lives", "many");
        RemoteVars.Add("lives", 3);
        Assert.Equal(3, RemoteVars.Get<int>("lives"));
        Assert.Throws<ArgumentException>(() => RemoteVars.Add("aBCD", 1));

        game.ExpectError("RemoteVars other does not exist.");
        Assert.Equal(0, RemoteVars.Get<int>("other"));
    }

    /// <summary>
    /// Both decimal signs convert; words, NaN and empty text leave the default of 5.
    /// </summary>
    [Theory]
    [InlineData("2.5", 2.5f)]
    [InlineData("2,5", 2.5f)]
    [InlineData("soon", 5)]
    [InlineData("NaN", 5)]
    [InlineData("", 5)]
    public void ARefreshKeepsOnlyWhatConverts(string fetched, float expected)
    {
        RemoteVars.Add("delay", 5f);
        RemoteVars.Load((_, _) => fetched);
        Assert.Equal((expected, expected), (RemoteVars.Get<float>("delay"), SecurePrefs.GetFloat("RemoteVars_delay")));
        // An expected 5 marks the cases that do not convert, and just those log one warning with
        // the variable's name.
        Assert.Equal(expected == 5 ? 1 : 0, game.Logged.Count(entry => entry.Level == LogLevel.Warning && entry.Message.Contains("delay", StringComparison.Ordinal)));
    }
}
