/*
 * Gives the commands shared options and one set of JSON settings, so that what PrintJson writes
 * ReadJson can read back.
 */
using System.CommandLine;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Playtest;

/// <summary>What the commands have in common: their options, and the line of JSON that ends each.</summary>
internal static class Cli
{
    /// <summary>
    /// Property names and enum values are both written in camel case, so GoalMet becomes "goalMet".
    /// </summary>
    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase) },
    };

    public static Option<int> Seed() =>
        new("--seed") { Description = "The seed of every random draw.", DefaultValueFactory = _ => 1 };

    public static Option<T> Positive<T>(string name, T byDefault, string description)
        where T : INumber<T>
    {
        var option = new Option<T>(name) { Description = description, DefaultValueFactory = _ => byDefault };
        option.Validators.Add(result =>
        {
            // Refuses 0, -3, NaN and infinity. Text that does not parse as T gets no error here
            // and is left to the option's own parsing.
            if (result.Tokens is [var token] && T.TryParse(token.Value, null, out var value)
                && !(value > T.Zero && T.IsFinite(value)))
            {
                result.AddError($"{name} must be above 0.");
            }
        });
        return option;
    }

    public static void PrintJson<T>(T report) => Console.WriteLine(JsonSerializer.Serialize(report, Json));

    /// <summary>
    /// The line must hold a value: the JSON text null would come back as null despite the return
    /// type.
    /// </summary>
    public static T ReadJson<T>(string line) => JsonSerializer.Deserialize<T>(line, Json)!;
}
