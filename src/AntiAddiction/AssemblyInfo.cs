using System.Runtime.CompilerServices;

[assembly: InternalsVisibleTo("AntiAddiction.Tests")]
