/*
 * Follows the auth key from a server's answer to the file in the data folder and back. The tests
 * begin with the key "KEY" stored, change the file or have the server send another key, and then
 * read through KeyOfTheNextRun, which drops the cached key first. They keep three states apart: a
 * readable key, no key, which means no account, and a damaged key, which blocks the login and is
 * not overwritten by an answer.
 */
using Corvane.Harness;
using static Corvane.Tests.ScriptedServer;

namespace Corvane.Tests;

public sealed class AuthKeyTests : StoreRig
{
    string KeyFile => Path.Join(Host.DataFolder, "Data", "AuthKey");

    [Fact]
    public void TheKeyOutlivesTheRunEncipheredAndForItsOwnerOnly()
    {
        Server.Answer("/account/register", """{"authKey": "fresh-key"}""");

        Send(CorvaneAPIFactory.PostAccountRegister("Ash", 1, 1));

        Assert.Equal("fresh-key", KeyOfTheNextRun());
        Assert.DoesNotContain("fresh-key", File.ReadAllText(KeyFile));
        // Takes in the whole folder, since the key file is not the only one there. Windows has no
        // Unix file modes, and asking for one throws.
        foreach (var file in Directory.GetFiles(Path.Join(Host.DataFolder, "Data")))
        {
            if (!OperatingSystem.IsWindows())
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
        }
    }

    /// <summary>
    /// Neither an empty answer, a refusal nor an empty authKey may replace the stored "KEY".
    /// </summary>
    [Fact]
    public void AnAnswerWithoutAKeyLeavesTheStoredOne() =>
        Assert.All([Reply.Empty, Reply.Refusal, """{"authKey": ""}"""], reply =>
    {
        Server.Answer("/config/title", reply);

        Send(CorvaneAPIFactory.GetConfigTitle());

        Assert.Equal("KEY", KeyOfTheNextRun());
    });

    [Fact]
    public void APlainKeyIsAcceptedAndNoKeyMeansNoLogin()
    {
        // A file that holds just the key's characters, not enciphered, is read as it stands.
        File.WriteAllText(KeyFile, "old-key");
        Assert.Equal("old-key", KeyOfTheNextRun());

        Store.hasAccount = CorvaneAPI.DeleteAuthKey();
        // With no key the builder returns null, whereas with a damaged one it throws an
        // IOException. Callers can thus tell a new player from one whose key cannot be read.
        Assert.Null(CorvaneAPIFactory.GetAccountLogin());
        Assert.False(Store.hasAccount || CorvaneAPI.IsAuthKeyUnreadable);
    }

    [Fact]
    public void ADamagedKeyFileIsAnErrorAndIsOverwrittenOnlyWhenThePlayerAgrees()
    {
        var intact = File.ReadAllText(KeyFile);
        // Cutting off the last eight characters leaves text that still looks sealed but cannot be
        // opened.
        File.WriteAllText(KeyFile, intact[..^8]);
        Server.Answer("/config/title", """{"authKey": "another"}""");

        Assert.Null(KeyOfTheNextRun());
        Assert.True(CorvaneAPI.IsAuthKeyUnreadable);
        Assert.Throws<IOException>(CorvaneAPIFactory.GetAccountLogin);
        // The answer brings the key "another", which must not reach the file; nor may a plain
        // SaveAuthKey, which reports false.
        Send(CorvaneAPIFactory.GetConfigTitle());
        Assert.False(CorvaneAPI.SaveAuthKey("another"));
        Assert.Equal(intact[..^8], File.ReadAllText(KeyFile));

        File.WriteAllText(KeyFile, intact);
        // Read without dropping the cache first: a failed read is not remembered, so the key is
        // back as soon as the file is whole.
        Assert.Equal("KEY", CorvaneAPI.GetAuthKey());

        File.WriteAllText(KeyFile, intact[..^8]);
        // The successful read above left "KEY" in the cache, so it has to be dropped for the new
        // damage to be seen.
        CorvaneAPI.ForgetCachedAuthKey();
        Assert.True(CorvaneAPI.SaveAuthKey("another", replacingUnreadable: true));
        Assert.Equal("another", KeyOfTheNextRun());
    }

    // Only one word of a key's characters is a plain key; what merely resembles the sealed form is damaged.
    [Theory]
    [InlineData("sealeD:AAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAA")]
    [InlineData("Sealed:AAAA")]
    [InlineData("two words")]
    [InlineData("key\n")]
    [InlineData("ключ")]
    public void TextThatIsNeitherSealedNorOneKeyIsDamaged(string stored)
    {
        // A line break after an otherwise plain key is enough to count as damage, so the text is
        // not trimmed before it is judged.
        File.WriteAllText(KeyFile, stored);

        Assert.Null(KeyOfTheNextRun());
        Assert.True(CorvaneAPI.IsAuthKeyUnreadable);
    }

    [Fact]
    public void AnEmptyKeyFileIsDamagedAndNotAMissingAccount()
    {
        File.WriteAllText(KeyFile, "");
        Server.Answer("/config/title", """{"authKey": "another"}""");

        Assert.Null(KeyOfTheNextRun());
        Assert.True(CorvaneAPI.IsAuthKeyUnreadable);
        // Throws instead of returning null, as it would for a missing file, so an empty file does
        // not lead to a new account.
        Assert.Throws<IOException>(CorvaneAPIFactory.GetAccountLogin);
        Send(CorvaneAPIFactory.GetConfigTitle());

        Assert.Equal("", File.ReadAllText(KeyFile));
    }

    [Fact]
    public void AKeyFileLargerThanAnyKeyIsDamagedAndLeftAlone()
    {
        // Lengthens the file to 1,048,576 bytes, still beginning with the intact key, and closes
        // it before the key is read.
        using (var file = new FileStream(KeyFile, FileMode.Open))
            file.SetLength(1L << 20);

        Assert.Null(KeyOfTheNextRun());
        Assert.True(CorvaneAPI.IsAuthKeyUnreadable);
        Assert.False(CorvaneAPI.SaveAuthKey("another"));
        Assert.Equal(1L << 20, new FileInfo(KeyFile).Length);
    }

    // Only a path where nothing stands means no account; a new key never takes the place of what stands there.
    [Theory]
    [InlineData("a link to a key that is away")]
    [InlineData("a folder")]
    [InlineData("a link to a folder")]
    [InlineData("a link to itself")]
    public void WhatStandsInTheKeysPlaceIsADamagedKeyAndIsLeftAlone(string kind)
    {
        var standing = Standing.Put(KeyFile, kind);

        Assert.Null(KeyOfTheNextRun());
        Assert.True(CorvaneAPI.IsAuthKeyUnreadable);
        Assert.Throws<IOException>(CorvaneAPIFactory.GetAccountLogin);
        Assert.False(CorvaneAPI.SaveAuthKey("another"));
        // Even the player's consent does not help here: replacingUnreadable overwrites a damaged
        // file, but not a link or a folder.
        Assert.False(CorvaneAPI.SaveAuthKey("another", replacingUnreadable: true));

        Assert.Equal(standing, Standing.Describe(KeyFile));
        // The refused saves must leave no further file beside the two that were there.
        Assert.Equal(["AuthKey", "InstallationKey"], Directory.GetFileSystemEntries(Path.GetDirectoryName(KeyFile)!)
            .Select(Path.GetFileName).Order());
    }

    /// <summary>
    /// Acts out a restart by dropping the cached key, so the file is read again. Null stands for
    /// both no key and a damaged one; IsAuthKeyUnreadable tells which.
    /// </summary>
    static string? KeyOfTheNextRun()
    {
        CorvaneAPI.ForgetCachedAuthKey();
        return CorvaneAPI.GetAuthKey();
    }
}
