using System.Text.Json;

namespace Qel;

public sealed partial class TitleFavoriteManager
{
    /// <summary>One list of favourites as it is stored: by account, and then by character.</summary>
    public sealed class CFavoriteJson
    {
        private static readonly JsonSerializerOptions Strict = new() { RespectNullableAnnotations = true };

        public List<CFavoriteJsonUser> arrUser { get; init; } = [];

        /// <summary>A text that is not such a list counts as an empty one.</summary>
        public static CFavoriteJson Parse(string text)
        {
            try
            {
                return JsonSerializer.Deserialize<CFavoriteJson>(text, Strict) is { HasGaps: false } list
                    ? list
                    : new();
            }
            catch (JsonException)
            {
                return new();
            }
        }

        private bool HasGaps => arrUser.Exists(user => user is null || user.arrChar.Exists(entry => entry is null));

        public string ToJson() => JsonSerializer.Serialize(this);

        public CFavoriteJsonUser? FindUser(uint account) => arrUser.Find(user => user.userUid == account);

        public CFavoriteJsonChar? Find(uint account, uint player) =>
            FindUser(account)?.arrChar.Find(entry => entry.charUid == player);

        /// <summary>A new entry for the character, under the account's first entry or a new one at the end.</summary>
        public CFavoriteJsonChar Add(uint account, uint player)
        {
            if (FindUser(account) is not { } user)
                arrUser.Add(user = new CFavoriteJsonUser { userUid = account });
            user.arrChar.Add(new CFavoriteJsonChar { charUid = player });
            return user.arrChar[^1];
        }
    }

    public sealed class CFavoriteJsonUser
    {
        public uint userUid { get; init; }
        public List<CFavoriteJsonChar> arrChar { get; init; } = [];
    }

    public sealed class CFavoriteJsonChar
    {
        public uint charUid { get; init; }

        /// <summary>In the order in which they were added.</summary>
        public List<uint> arrTitleIdx { get; init; } = [];
    }
}
