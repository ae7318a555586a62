global using Corvane.CvnUtil;
global using Corvane.Data;
global using Corvane.Engine.UI;
global using Corvane.Engine;
global using Corvane.Utility;
global using R3;
global using System.Collections;
global using System.Numerics;
