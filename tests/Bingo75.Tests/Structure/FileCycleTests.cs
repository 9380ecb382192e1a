using System.Text.RegularExpressions;

namespace Bingo75.Tests.Structure;

/// <summary>
/// Within one folder, types that reach one another in a ring are one knot that can only be changed
/// whole. The rings of today are listed, each kept for a reason: a new ring, or a type joining one,
/// fails here. A type is named in a file when the file's code uses its name other than as a member of
/// something else (after a dot) or as a method's name (before a bracket, unless it follows new).
/// </summary>
public sealed partial class FileCycleTests
{
    /// <summary>The rings of today, by folder.</summary>
    private static readonly Dictionary<string, string[][]> allowed = new()
    {
        // The advert and review stand-ins and the screens they draw: a service and its views speak both ways.
        ["platform/ads"] = [["BannerStrip", "HouseAdScreen", "HouseAdService", "HouseAdView", "InterstitialView", "RewardedVideoView"]],
        ["platform/review"] = [["HouseReviewClient", "HouseReviewScreen", "HouseReviewService", "RatingDialog"]],
        // The Parts' own: the controller starts and stops the caller, which loses the round through it; the
        // cell hands its taps to its card, which deals and marks the cell; the record and its written-out JSON.
        ["round"] = [["BingoBallsManager", "GameEvent"], ["ButtonClick", "NewGametest"], ["DataCenter", "DataCenterJson"]],
        ["scenes/gallery"] = [["WidgetGalleryBottomBuilder", "WidgetGalleryBuilder", "WidgetGalleryDemo", "WidgetGalleryTopBuilder"]],
        ["scenes/round"] = [["RailBallTemplate", "RailBuilder"]],
    };

    public static TheoryData<string> Folders => [.. GameSource.Folders()];

    [Theory]
    [MemberData(nameof(Folders))]
    public void AFoldersTypesFormNoRingButTheOnesListed(string folder)
    {
        var rings = Rings(folder);
        var known = allowed.GetValueOrDefault(folder, []);

        var unknown = rings.Where(ring => !known.Any(allowedRing => ring.All(allowedRing.Contains))).Select(ring => string.Join(" ", ring));
        Assert.True(!unknown.Any(), $"new rings in {folder}:\n" + string.Join("\n", unknown));
    }

    [Fact]
    public void TheListedRingsAreStillThere()
    {
        // A ring untied leaves its line: the list shrinks with it.
        foreach (var (folder, rings) in allowed)
        {
            var found = Rings(folder);
            Assert.All(rings, ring => Assert.Contains(found, f => f.Count == ring.Length && ring.All(f.Contains)));
        }
    }

    /// <summary>The strongly connected groups of two types or more among the folder's types.</summary>
    private static List<List<string>> Rings(string folder)
    {
        var uses = Uses(folder);
        var index = new Dictionary<string, int>();
        var low = new Dictionary<string, int>();
        var stack = new Stack<string>();
        var rings = new List<List<string>>();
        void Visit(string type)
        {
            index[type] = low[type] = index.Count;
            stack.Push(type);
            foreach (var used in uses[type])
            {
                if (!index.ContainsKey(used))
                {
                    Visit(used);
                    low[type] = Math.Min(low[type], low[used]);
                }
                else if (stack.Contains(used))
                {
                    low[type] = Math.Min(low[type], index[used]);
                }
            }
            if (low[type] != index[type])
            {
                return;
            }
            var ring = new List<string>();
            string member;
            do
            {
                member = stack.Pop();
                ring.Add(member);
            }
            while (member != type);
            if (ring.Count > 1)
            {
                rings.Add([.. ring.Order(StringComparer.Ordinal)]);
            }
        }
        foreach (var type in uses.Keys.Order(StringComparer.Ordinal))
        {
            if (!index.ContainsKey(type))
            {
                Visit(type);
            }
        }
        return rings;
    }

    /// <summary>For each type of the folder (the first a file declares; a partial type's files are one), the folder's other types it names.</summary>
    private static Dictionary<string, HashSet<string>> Uses(string folder)
    {
        var code = GameSource.FilesIn(folder).ToDictionary(file => file, GameSource.Code);
        var owner = new Dictionary<string, string>();
        var ownerOfFile = new Dictionary<string, string>();
        foreach (var (file, text) in code)
        {
            var declared = Declaration().Matches(text).Select(m => m.Groups[1].Value).ToList();
            var main = declared.FirstOrDefault() ?? Path.GetFileNameWithoutExtension(file);
            ownerOfFile[file] = main;
            foreach (var name in declared)
            {
                owner.TryAdd(name, main);
            }
        }
        var uses = ownerOfFile.Values.Distinct().ToDictionary(type => type, _ => new HashSet<string>());
        foreach (var (file, text) in code)
        {
            var from = ownerOfFile[file];
            foreach (Match name in Identifier().Matches(text))
            {
                if (!owner.TryGetValue(name.Value, out var to) || to == from)
                {
                    continue;
                }
                var before = text[..name.Index].TrimEnd();
                var after = text[(name.Index + name.Length)..].TrimStart();
                if (before.EndsWith('.') || (after.StartsWith('(') && !before.EndsWith("new", StringComparison.Ordinal)))
                {
                    continue;
                }
                uses[from].Add(to);
            }
        }
        return uses;
    }

    // "record struct Opened" declares Opened, not a type named struct.
    [GeneratedRegex(@"\b(?:class|struct|record(?:\s+(?:struct|class))?|enum|interface)\s+([A-Za-z_][A-Za-z0-9_]*)")]
    private static partial Regex Declaration();

    [GeneratedRegex(@"\b[A-Za-z_][A-Za-z0-9_]*\b")]
    private static partial Regex Identifier();
}
