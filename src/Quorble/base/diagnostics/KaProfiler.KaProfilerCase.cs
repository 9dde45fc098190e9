using System.Globalization;

namespace KaBase.Utils;

public static partial class KaProfiler
{
    /// <summary>
    /// One measured piece of work, with its numbers (measures), its labels (dimensions) and its parts.
    /// </summary>
    public sealed class KaProfilerCase
    {
        public string DoubleToStringFormat = "0.########";

        private readonly Dictionary<string, List<KaProfilerCase>> _subProfilers = [];
        private readonly Dictionary<string, double> _measures = [];
        private readonly Dictionary<string, string> _dimensions = [];
        private double _elapsed;

        /// <summary>A case with a parent inherits the dimensions that the parent has now.</summary>
        public KaProfilerCase(string caseType, KaProfilerCase? parentCase = null)
        {
            CaseType = caseType;
            if (parentCase is null)
                return;
            _dimensions.KaMerge(parentCase._dimensions);
            CasesIn(parentCase._subProfilers, caseType).Add(this);
        }

        public double BeginTimeStamp { get; private set; }
        public bool Running { get; private set; }
        public string CaseType { get; }

        /// <summary>The seconds of all finished stretches. Asking while the case runs logs an error.</summary>
        public double Elapsed
        {
            get
            {
                if (Running)
                    Log.Error($"The KaProfilerCase {CaseType} Not Stopped!");
                return _elapsed;
            }
        }

        public static double GetTime() => Clock.RealTime;

        public KaProfilerCase? StartCase(string subCaseType, bool forceEnabled = false, bool startNow = true) =>
            KaProfiler.StartCase(subCaseType, this, forceEnabled, startNow);

        public void Start()
        {
            Running = true;
            BeginTimeStamp = GetTime();
        }

        public void Pause() => Stop();

        public void Stop()
        {
            if (Running)
                _elapsed += GetTime() - BeginTimeStamp;
            Running = false;
        }

        public void Continue()
        {
            if (!Running)
                Start();
        }

        public void SetMeasure(string key, double measure) => _measures[key] = measure;

        public void IncMeasure(string key, double measure) =>
            _measures[key] = _measures.KaGetValueOrDefault(key) + measure;

        public void SetDimension(string key, string dimension) => _dimensions[key] = dimension;

        public void AddDimension(string key, string dimension) => _dimensions.KaAddpendValue(key, dimension);

        /// <summary>The case's row of a report.</summary>
        public Dictionary<string, string> GetData()
        {
            var row = _dimensions.ToDictionary(dimension => $"D_{dimension.Key}", dimension => dimension.Value);
            row["E_Elapsed"] = Format(Elapsed);
            foreach (var (name, measure) in _measures)
                row[$"M_{name}"] = Format(measure);
            foreach (var (type, cases) in _subProfilers)
            {
                row[$"S_{type}_Elapsed"] = Format(cases.Sum(subCase => subCase.Elapsed));
                row[$"S_{type}_Count"] = cases.Count.ToString(CultureInfo.InvariantCulture);
            }
            return row;
        }

        public bool CheckHealth() => !Running;

        private string Format(double value) => value.ToString(DoubleToStringFormat, CultureInfo.InvariantCulture);
    }
}
