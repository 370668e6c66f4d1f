namespace PuzzleParade.Engine;

/// <summary>How good a place is for starting a new line, from worst to best.</summary>
internal enum LineBreak { Never, Letter, Syllable, Word, Clause, Sentence }
