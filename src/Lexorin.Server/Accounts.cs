/*
 * Registers players by device, counts their logins and keeps one JSON text for each archive name.
 * Login finds or creates the player, stores the connection's ticket, updates the counters and
 * returns the archives and settings; MayResume later checks a ticket against the stored one.
 * Update and StoreArchive change a player whose uid the caller supplies. Device ids and tickets
 * reach the database as digests, so lookups must digest their input too.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Lexorin.Server;

/// <summary>Players' accounts, and the copies of their archives.</summary>
internal sealed class Accounts(Database database, ServerOptions options)
{
    private const long cFirstUid = 10001;
    private const int cInviteCodeLength = 6;
    /// <summary>
    /// 32 characters without I, O, 0 and 1, which are easily confused; six of them give 32^6, about
    /// 1.07 billion codes.
    /// </summary>
    private const string cInviteCodeLetters = "ABCDEFGHJKLMNPQRSTUVWXYZ23456789";
    private const int cMaxIdentifierLength = 128;
    /// <summary>
    /// 131072, compared with the string's length, so it counts UTF-16 units and not bytes.
    /// </summary>
    private const int cMaxArchiveLength = 128 << 10;
    private const int cWidestTimeZone = 14;

    /// <summary>
    /// LoadArchives must read each name listed here, or that archive is stored but never given
    /// back.
    /// </summary>
    private static readonly string[] sArchiveNames =
        ["user", "mission", "daily", "JigsawActivity", "theme", "festival", "charge", "ad", "task"];

    /// <summary>Whether a connection without a login has the ticket of the player's latest one.</summary>
    public bool MayResume(long uid, Caller caller) => database
        .Query("SELECT 1 FROM tickets WHERE uid = $1 AND digest = $2", _ => true, uid, Digest(caller.Ticket)).Count > 0;

    /// <summary>Finds the player by the device alone: ids show on the boards, so they prove nothing.</summary>
    public LoginRespData Login(LoginReqData request, Caller caller)
    {
        var info = request.info;
        Refusal.Unless(info.aid.Length is > 0 and <= cMaxIdentifierLength, "bad device identifier");
        var now = options.Clock();
        // This reads the previous login time, so it has to come before CountLogin overwrites it.
        var (uid, lastLogin) = FindOrRegister(Digest(info.aid), now.ToUnixTimeSeconds());
        database.Execute("REPLACE INTO tickets VALUES ($1, $2)", uid, Digest(caller.Ticket));

        // The offset is clamped to -14 to 14 hours, so a client can't shift its calendar day
        // further than that.
        var answer = CountLogin(uid, now, Math.Clamp(info.tz, -cWidestTimeZone, cWidestTimeZone));
        answer.last_login = lastLogin;
        answer.offline_timelen = answer.now - lastLogin;
        answer.country = info.country;
        answer.preferences = LoadArchives(uid);
        answer.game_settings_info = OfferSettings(request.game_settings_info.hash);
        answer.gm_user = options.MarksTesters;
        // Set last, so a login that throws on the way leaves the caller without a uid.
        caller.Uid = uid;
        return answer;
    }

    // The device services send their id with a count of 0, and a purchase may come before that id is known.
    public EmptyRespData Update(long uid, UpdateUserReqData request)
    {
        Refusal.Unless(request.sdk_uid is not { Length: > cMaxIdentifierLength }, "bad identifier");
        // An empty or null sdk_uid keeps the stored one, and the count never falls: with 3 stored,
        // a request with 0 leaves 3.
        database.Execute(
            """
            UPDATE players SET sdk_uid = coalesce(nullif($2, ''), sdk_uid), purchase_cnt = max(purchase_cnt, $3)
            WHERE uid = $1
            """,
            uid, request.sdk_uid, request.purchase_cnt);
        return new EmptyRespData();
    }

    /// <summary>
    /// Keeps an archive's text, unless the copy here is newer: an upload that was queued before the login has been
    /// overtaken by the copy that the login brought.
    /// </summary>
    public EmptyRespData StoreArchive(long uid, PreferenceReqData request)
    {
        Refusal.Unless(sArchiveNames.Contains(request.key), "unknown archive");
        Refusal.Unless(request.value.Length <= cMaxArchiveLength, "archive too large");
        // Checked before the upsert, whose ->> operator fails on malformed JSON.
        var isJson = database.Query("SELECT json_valid($1)", row => row.GetBoolean(0), request.value)[0];
        Refusal.Unless(isJson, "unreadable archive");
        // With version 7 stored, an upload of 6 changes nothing yet still gets the normal answer,
        // while 7 or 8 replaces the text. If either side lacks a Version the comparison is null,
        // and coalesce lets the upload win.
        database.Execute(
            """
            INSERT INTO archives VALUES ($1, $2, $3) ON CONFLICT DO UPDATE SET json = excluded.json
            WHERE coalesce(excluded.json ->> 'Version' >= json ->> 'Version', true)
            """,
            uid, request.key, request.value);
        return new EmptyRespData();
    }

    private static string Digest(string secret) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));

    private (long Uid, long LastLogin) FindOrRegister(string device, long now)
    {
        // The first player gets 10001, later ones the highest uid plus one. A known device keeps
        // its row, which the query below reads. A new row has last_login equal to now, so its
        // offline time comes out as 0.
        database.Execute(
            """
            INSERT OR IGNORE INTO players (uid, device, invite_code, reg_time, last_login)
            VALUES ((SELECT coalesce(max(uid) + 1, $1) FROM players), $2, $3, $4, $4)
            """,
            cFirstUid, device, RandomNumberGenerator.GetString(cInviteCodeLetters, cInviteCodeLength), now);
        return database.Query(
            "SELECT uid, last_login FROM players WHERE device = $1",
            row => (row.GetInt64(0), row.GetInt64(1)),
            device)[0];
    }

    /// <summary>
    /// The right-hand sides all see the old row. With last_login_day 100, day 100 changes neither
    /// day counter, day 101 adds one to both, and day 103 adds one to login_days but restarts the
    /// streak at 1. Taking the max keeps a move to a western time zone from counting a day twice.
    /// Days are the player's local ones: 23:00 UTC at offset 2 is already tomorrow.
    /// </summary>
    private LoginRespData CountLogin(long uid, DateTimeOffset now, int timeZone) => database.Query(
        """
        UPDATE players SET
            login_cnt = login_cnt + 1,
            login_days = login_days + ($3 > last_login_day),
            cons_login_days = iif($3 > last_login_day + 1, 1, cons_login_days + ($3 > last_login_day)),
            last_login_day = max(last_login_day, $3),
            last_login = $2
        WHERE uid = $1
        RETURNING invite_code, reg_time, login_cnt, login_days, cons_login_days
        """,
        row => new LoginRespData
        {
            uid = uid.ToString(CultureInfo.InvariantCulture),
            invite_code = row.GetString(0),
            reg_time = row.GetInt64(1),
            login_cnt = row.GetInt32(2),
            login_days = row.GetInt32(3),
            cons_login_days = row.GetInt32(4),
            cons_active_days = row.GetInt32(4),
            now = now.ToUnixTimeSeconds(),
            tz = timeZone,
        },
        uid, now.ToUnixTimeSeconds(), DateOnly.FromDateTime(now.UtcDateTime.AddHours(timeZone)).DayNumber)[0];

    private PreferencesData LoadArchives(long uid)
    {
        var copies = database
            .Query("SELECT name, json FROM archives WHERE uid = $1", row => (row.GetString(0), row.GetString(1)), uid)
            .ToDictionary();
        // An archive that was never stored comes back as null.
        return new PreferencesData
        {
            user = copies.GetValueOrDefault("user"),
            mission = copies.GetValueOrDefault("mission"),
            daily = copies.GetValueOrDefault("daily"),
            JigsawActivity = copies.GetValueOrDefault("JigsawActivity"),
            theme = copies.GetValueOrDefault("theme"),
            festival = copies.GetValueOrDefault("festival"),
            charge = copies.GetValueOrDefault("charge"),
            ad = copies.GetValueOrDefault("ad"),
            task = copies.GetValueOrDefault("task"),
        };
    }

    private LoginRespGameSettings? OfferSettings(string heldHash)
    {
        if (options.Settings is not { } settings)
            return null;

        var hash = Codecs.GetMD5(settings);
        // A client that already holds these settings gets the hash with an empty zip, which saves
        // sending them again.
        var zip = hash == heldHash ? "" : Convert.ToBase64String(Codecs.Zip(Encoding.UTF8.GetBytes(settings)));
        return new LoginRespGameSettings { hash = hash, zip = zip };
    }
}
