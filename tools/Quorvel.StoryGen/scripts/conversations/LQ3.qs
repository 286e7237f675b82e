conversation LQ3
# Loyalty, Mirel. The black ledger: decode it and betray her guardian, or burn it.

@archive Narrator
bg: 3
event: ambient:Amb_Hall
en: The clerks' gallery above the Candle Court, long after the Chandlers have gone. Mirel sits with a book bound in black oilcloth, and she has not turned a page in an hour.
fr: La galerie des greffiers, au-dessus de la Cour des Chandelles, bien après le départ des chandeliers. Mirel est assise devant un livre relié de toile cirée noire, et elle n'a pas tourné une page depuis une heure.
pt: A galeria dos escrivães por cima do Tribunal das Velas, muito depois de os cerieiros saírem. A Mirel está sentada com um livro encadernado em oleado preto, e não vira uma página há uma hora.
ru: Галерея писарей над Свечным судом, спустя долгое время после ухода свечников. Мирель сидит над книгой в чёрной клеёнке и уже час не переворачивает страницу.

@mirel Mirel
en: [[blackledger|The black ledger]]. The real accounts of the Mercy House. It was in the Provost's own cabinet, and I have a key to the Provost's own cabinet because he trusts me. He raised me.
fr: [[blackledger|Le registre noir]]. Les vrais comptes de la Maison de la Miséricorde. Il était dans l'armoire personnelle du prévôt, et j'ai la clé de cette armoire parce qu'il a confiance en moi. C'est lui qui m'a élevée.
pt: [[blackledger|O livro negro]]. As verdadeiras contas da Casa da Misericórdia. Estava no armário do próprio Preboste, e eu tenho a chave do armário do próprio Preboste porque ele confia em mim. Foi ele que me criou.
ru: [[blackledger|Чёрная книга]]. Настоящие счета Дома милосердия. Она лежала в личном шкафу прево, а у меня есть ключ от его личного шкафа, потому что он мне доверяет. Он меня вырастил.

@mirel2 Mirel
en: It's in [[gildar|Gildar]] cipher. I can read it. I learned it on his knee. If I read it aloud to the Court, I am nobody's daughter any more.
fr: C'est chiffré à la manière des [[gildar|Gildar]]. Je sais le lire. Je l'ai appris sur ses genoux. Si je le lis à voix haute devant la Cour, je ne serai plus la fille de personne.
pt: Está em cifra dos [[gildar|Gildar]]. Eu sei lê-la. Aprendi ao colo dele. Se a ler em voz alta ao Tribunal, deixo de ser filha de alguém.
ru: Это шифр [[gildar|Гилдаров]]. Я умею его читать. Я выучила его у него на коленях. Если я прочту это вслух перед судом, я больше ничья не дочь.
-> c_decide, c_push, c_burn, c_gaze

@c_decide Player
en: "It's yours to decide, Mirel. Whatever you choose, I won't write it down."
fr: « C'est à vous de décider, Mirel. Quel que soit votre choix, je ne le noterai pas. »
pt: «A decisão é tua, Mirel. Escolhas o que escolheres, não vou escrever nada.»
ru: «Решать тебе, Мирель. Что бы ты ни выбрала, я не стану это записывать».
-> decide

@c_push Player
en: "Forty sleepers, Mirel. Read it."
fr: « Quarante dormeurs, Mirel. Lisez-le. »
pt: «Quarenta dormentes, Mirel. Lê-o.»
ru: «Сорок спящих, Мирель. Читай».
-> push

@c_burn Player
en: "Burn it. He'll never know you saw it, and you'll be safe."
fr: « Brûlez-le. Il ne saura jamais que vous l'avez vu, et vous serez en sécurité. »
pt: «Queima-o. Ele nunca vai saber que o viste, e ficas segura.»
ru: «Сожги её. Он никогда не узнает, что ты её видела, и ты будешь в безопасности».
-> burn

@c_gaze Player
if: PlayerHasAbility("TallyingGaze")
discipline: yes
en: Tallying Gaze: what does Mirel want most?
fr: Regard comptable : que désire le plus Mirel ?
pt: Olhar contabilista: o que é que a Mirel mais deseja?
ru: Счётный взгляд: чего Мирель хочет больше всего?
-> gaze

@gaze Narrator
en: Not safety. Not him. She wants someone to look at her and not see a tool. You find you want the same thing.
fr: Pas la sécurité. Pas lui. Elle veut que quelqu'un la regarde sans voir un outil. Vous vous rendez compte que vous voulez la même chose.
pt: Não é segurança. Não é ele. Quer que alguém olhe para ela e não veja uma ferramenta. Percebes que queres o mesmo.
ru: Не безопасности. Не его. Она хочет, чтобы кто-нибудь смотрел на неё и не видел инструмент. Ты понимаешь, что хочешь того же.
-> decide

@decide Mirel
do: Variable["LoyaltyCirrenCompanion"] = Variable["LoyaltyCirrenCompanion"] + 2
do: SetBoolVariable("EvidenceLedger", true)
en: Nobody has ever said that to me. "Yours to decide." Then I decide. Pass me the lamp. This will take all night, and I want you to hear every line.
fr: Personne ne m'a jamais dit ça. « À vous de décider. » Alors je décide. Passez-moi la lampe. Ça va prendre toute la nuit, et je veux que vous entendiez chaque ligne.
pt: Nunca ninguém me disse isso. «A decisão é tua.» Então decido. Passa-me o candeeiro. Isto vai levar a noite toda, e quero que ouças cada linha.
ru: Мне никто никогда такого не говорил. «Решать тебе». Тогда я решаю. Подай лампу. Это займёт всю ночь, и я хочу, чтобы ты услышала каждую строчку.
-> read

@push Mirel
do: Variable["LoyaltyCirrenCompanion"] = Variable["LoyaltyCirrenCompanion"] - 1
do: SetBoolVariable("EvidenceLedger", true)
en: You sound just like him, you know. "Read it, Mirel. Count it, Mirel." Fine. I'll read it. But not for you.
fr: Vous parlez exactement comme lui, vous savez. « Lisez, Mirel. Comptez, Mirel. » Très bien. Je vais le lire. Mais pas pour vous.
pt: Falas igualzinho a ele, sabias? «Lê, Mirel. Conta, Mirel.» Está bem. Vou ler. Mas não por ti.
ru: Знаешь, ты говоришь точь-в-точь как он. «Читай, Мирель. Считай, Мирель». Ладно. Я прочту. Но не ради тебя.
-> read

@burn Mirel
do: Variable["LoyaltyCirrenCompanion"] = Variable["LoyaltyCirrenCompanion"] - 2
en: Safe. Yes. That's what he always says too. Go away, please. I need to put the book back before he counts the keys.
fr: En sécurité. Oui. C'est ce qu'il dit toujours, lui aussi. Partez, s'il vous plaît. Je dois remettre le livre en place avant qu'il ne compte les clés.
pt: Segura. Pois. É o que ele diz sempre também. Vai-te embora, por favor. Tenho de pôr o livro no sítio antes que ele conte as chaves.
ru: В безопасности. Да. Он тоже всегда так говорит. Уходи, пожалуйста. Мне надо вернуть книгу, пока он не пересчитал ключи.
-> end

@read Narrator
en: Every sleeper by bed and night. Every pint. And in the last column, in Venn's hand, who drank it: six of the seven [[chandler|Chandlers]], for twenty years. Only Ysolde Marr's name never appears.
fr: Chaque dormeur, par lit et par nuit. Chaque pinte. Et dans la dernière colonne, de la main de Venn, qui l'a bue : six des sept [[chandler|chandeliers]], depuis vingt ans. Seul le nom d'Ysolde Marr n'y figure jamais.
pt: Cada dormente, por cama e por noite. Cada pinta. E na última coluna, pela mão de Venn, quem a bebeu: seis dos sete [[chandler|cerieiros]], há vinte anos. Só o nome de Ysolde Marr nunca aparece.
ru: Каждый спящий — по койке и по ночи. Каждая пинта. А в последней графе, рукой Венна, — кто её выпил: шестеро из семи [[chandler|свечников]], двадцать лет подряд. Только имя Изольды Марр не встречается ни разу.
-> mirel_after

@mirel_after Mirel
en: Ysolde never drank. Twenty years at the same table, and she never once drank. I always thought she was just proud. She was keeping count, like me. Only she knew what she was counting.
fr: Ysolde n'a jamais bu. Vingt ans à la même table, et elle n'a jamais bu une seule fois. Je croyais qu'elle était simplement fière. Elle tenait les comptes, comme moi. Sauf qu'elle savait ce qu'elle comptait.
pt: A Ysolde nunca bebeu. Vinte anos à mesma mesa, e nunca bebeu uma única vez. Sempre pensei que era só orgulho. Estava a contar, como eu. Só que ela sabia o que estava a contar.
ru: Изольда ни разу не пила. Двадцать лет за одним столом — и ни разу. Я всегда думала, что она просто гордая. А она вела счёт, как и я. Только она знала, что считает.
-> end
